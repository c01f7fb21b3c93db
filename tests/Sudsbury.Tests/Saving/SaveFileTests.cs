/*
 * Checks what becomes of the save, its backup and its temporary file when they are damaged, too
 * new, missing or can't be written. A test lays out the files on a headless host, starts a run on
 * it so that SaveSystem loads them, and then looks at the data, the log and what is left on the
 * host. CashOnNextStart starts the game again on the same host, which shows what a player would
 * find next time. SaveSystem is static, so a run is closed before the next start.
 */
using System.Text;

namespace Sudsbury.Tests.Saving;

public sealed class SaveFileTests
{
    private const string LoadFailed = "Load failed for save.txt: ";
    private const string Recovered = "recovered from the .bak backup";

    /// <summary>
    /// An empty file is the one case with no complaint of its own, but it is set aside and replaced
    /// by the backup like the others.
    /// </summary>
    [Theory]
    [InlineData("truncated", LoadFailed)]
    [InlineData("scrambled", LoadFailed)]
    [InlineData("wrong shape", LoadFailed)]
    [InlineData("oversized", LoadFailed)]
    [InlineData("newer", "Save schema 2 is newer than this build's 1 — refusing to load save.txt.")]
    [InlineData("empty", null)]
    [InlineData("empty object", LoadFailed)]
    [InlineData("all null", LoadFailed)]
    [InlineData("unstamped", LoadFailed)]
    public void An_unreadable_save_is_kept_aside_and_the_backup_takes_its_place(string damage, string? complaint)
    {
        var (whole, backup) = (Saves.WithCash(900), Saves.WithCash(700));
        // The oversized save is sound apart from the spaces that take it over the limit. The newer
        // one holds cash in a shape this build can't read, so its version must be judged first for
        // the right message to appear. The last arm serves "empty" and would also catch a misspelt
        // name.
        var broken = damage switch
        {
            "truncated" => whole[..400],
            "scrambled" => [.. whole.Reverse()],
            "wrong shape" => Saves.FromJson("""{"SaveSchemaVersion": 1, "SaveRevision": 3, "CashCents": "plenty"}"""),
            "oversized" => [.. whole, .. Enumerable.Repeat((byte)' ', (int)SaveFile.MaxBytes)],
            "newer" => Saves.FromJson("""{"SaveSchemaVersion": 2, "CashCents": {"Coins": 900}}"""),
            "empty object" => Saves.FromJson("{}"),
            "all null" => Saves.FromJson("""{"SaveSchemaVersion": null, "SaveRevision": null, "CashCents": null}"""),
            "unstamped" => Saves.FromJson("""{"CashCents": 900, "CurrentDay": 3}"""),
            _ => [],
        };
        var host = Saves.HostWith(broken, backup);

        using (var run = new HeadlessRun(host))
        {
            Assert.Equal(700, SaveSystem.Data.CashCents);
            run.Log.ExpectError(Recovered);
            if (complaint is not null)
                run.Log.ExpectError(complaint);
        }

        // Same, not Equal: the set-aside file must be the very bytes that were found, not a
        // rewritten copy.
        Assert.Same(broken, Assert.Single(Saves.Quarantined(host)));
        Assert.Same(backup, host.Files.Contents[SaveFile.BackupName]);
        Assert.Equal(700, Saves.CashOnNextStart(host));
    }

    [Fact]
    public void With_nothing_readable_the_menu_opens_on_a_new_game_and_both_files_survive_it()
    {
        var newer = Saves.FromJson("""{"SaveSchemaVersion": 2}""");
        using var run = new GameRun(prepareSave: SaveSystem.EnsureLoaded, host: Saves.HostWith(Saves.Garbage, newer));
        // Two saves write over both the save's place and the backup's, so either old file would be
        // lost here if it had not been set aside first.
        SaveSystem.Save();
        SaveSystem.Save();

        run.Log.ExpectError(LoadFailed);
        run.Log.ExpectError("refusing to load save.txt.bak.");
        run.Log.ExpectError("no usable backup exists (bak present: True) — starting fresh.");
        Assert.Equal(SceneNames.MainMenu, run.SceneName);
        Assert.Equal(2, Saves.Quarantined(run.Host).Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_save_with_no_usable_backup_is_recovered_from_a_whole_temporary_file_and_a_newer_backup_is_kept(
        bool hasNewerBackup)
    {
        var newer = Saves.FromJson("""{"SaveSchemaVersion": 2, "SaveRevision": 30}""");
        var host = Saves.HostWith(Saves.Garbage, hasNewerBackup ? newer : null);
        // A whole temporary file is the last resort, used here because the save is garbage and the
        // backup is either absent or too new.
        host.Files.Contents[SaveFile.TempName] = Saves.WithCash(300);

        using (var run = new HeadlessRun(host))
        {
            Assert.Equal(300, SaveSystem.Data.CashCents);
            SaveSystem.Save();
            run.Log.ExpectError("recovered from its temporary file.");
            run.Log.ExpectError(LoadFailed);
            if (hasNewerBackup)
                run.Log.ExpectError("refusing to load save.txt.bak.");
        }

        // The newer backup can't be loaded by this build but may hold a player's progress, so
        // saving must set it aside and not overwrite it. Without one, nothing of the kind may turn
        // up.
        Assert.Equal(hasNewerBackup, Saves.Quarantined(host).Contains(newer));
        Assert.Equal(300, Saves.CashOnNextStart(host));
    }

    [Fact]
    public void Saves_set_aside_in_the_same_second_are_all_kept()
    {
        // The first start sets aside two files and the second start one more. Names made from the
        // time alone would clash and leave fewer than three.
        var host = Saves.HostWith(Saves.Garbage, Saves.Garbage);
        Saves.CashOnNextStart(host);
        host.Files.Contents[SaveFile.Name] = [.. Saves.Garbage, .. Saves.Garbage];
        Saves.CashOnNextStart(host);

        Assert.Equal(3, Saves.Quarantined(host).Count());
    }

    /// <summary>
    /// A folder in the save's place leaves the backup's 600, and 5 more makes 605. In the other two
    /// cases the save itself is read, so 700 becomes 705.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.Name, 605)]
    [InlineData(SaveFile.BackupName, 705)]
    [InlineData(SaveFile.TempName, 705)]
    public void A_folder_in_place_of_a_save_file_is_moved_aside_unread_and_saving_goes_on(string name, int cashSaved)
    {
        var host = Saves.HostWith(Saves.WithCash(700), Saves.WithCash(600));
        host.Files.Contents.Remove(name);
        // Others holds names that are taken by something that is not a file, so the name has to
        // leave Contents first.
        host.Files.Others.Add(name);

        using (var run = new HeadlessRun(host))
        {
            SaveSystem.Data.CashCents += 5;
            SaveSystem.Save();
            // The second save shows that the way is clear for good, with a save already in place
            // to be backed up.
            SaveSystem.Save();
            if (name == SaveFile.Name)
            {
                run.Log.ExpectError(LoadFailed + "It is a folder, a pipe or a device, not a file.");
                run.Log.ExpectError(Recovered);
            }
        }

        Assert.Equal(cashSaved, Saves.CashOnNextStart(host));
        Assert.StartsWith("save.corrupt.", Assert.Single(host.Files.Others));
    }

    /// <summary>
    /// A backup steps in for a save that can't be read, not for one that isn't there, so the 5
    /// cents are not loaded.
    /// </summary>
    [Fact]
    public void A_backup_on_its_own_starts_a_new_game() =>
        Assert.Equal(0, Saves.CashOnNextStart(Saves.HostWith(null, Saves.WithCash(5))));

    [Fact]
    public void In_a_read_only_folder_the_game_goes_on_tells_the_player_and_saves_everything_once_it_can()
    {
        var host = Saves.HostWith(Saves.Garbage, Saves.WithCash(700));
        // Reading still works, so the backup can be loaded, but setting the broken save aside and
        // writing a new one both fail.
        host.Files.BeforeStep = operation =>
        {
            if (operation != "Read")
                throw new UnauthorizedAccessException("The folder is read-only.");
        };

        using (var run = new GameRun(host: host))
        {
            List<ToastCard> toasts = [];
            // Looks after every step, because a card may have come and gone by the time the run
            // ends.
            run.Stepped += () => toasts.AddRange(Stage.FindAll<ToastCard>().Except(toasts));
            var announced = 0;
            SaveSystem.Saved += () => announced++;
            SaveSystem.Data.CashCents += 50;
            SaveSystem.Save();
            SaveSystem.Save();
            // A failed save must leave no trace in the data: the revision and the time go back to
            // 0, and nobody is told that it was saved.
            Assert.Equal((0, 0, 0), (announced, SaveSystem.Data.SaveRevision, SaveSystem.Data.LastModifiedUnixMs));
            run.Log.ExpectError("Save failed — progress was NOT written to disk");
            run.Log.ExpectError(Recovered);
            run.Log.ForgiveErrors();
            run.RunFor(10);

            host.Files.BeforeStep = null;
            SaveSystem.Save();
            SaveSystem.Save();
            run.RunFor(10);
            // The two failed saves used up no revision, so two good ones make 2.
            Assert.Equal((2, 2), (announced, SaveSystem.Data.SaveRevision));
            // One card for each change of fortune: neither the second failure nor the second
            // success brings another.
            Assert.Equal([SaveTroubleNotice.Failing.Title, SaveTroubleNotice.Saving.Title], toasts.Select(card => card.Title));
        }

        // The broken save could not be moved while the folder was read-only. It is set aside once
        // writing works, and before its place is used.
        Assert.Equal(Saves.Garbage, Assert.Single(Saves.Quarantined(host)));
        Assert.Equal(750, Saves.CashOnNextStart(host));
    }

    [Fact]
    public void The_card_of_a_failed_save_waits_for_the_change_of_scene_that_came_with_it()
    {
        var host = new HeadlessHost();
        using var run = new GameRun(host: host);
        var (shown, shownUnderCover) = (false, false);
        run.Stepped += () =>
        {
            // A card that exists but is still fully transparent doesn't count as showing. Each
            // flag stays true once it has been set, so a single bad step is enough to fail the
            // test.
            var isShowing = Stage.FindAll<ToastCard>().Any(card => card.Group.Alpha > 0);
            (shown, shownUnderCover) = (shown || isShowing, shownUnderCover || (isShowing && SceneLoader.Current!.IsLoading));
        };
        host.Files.BeforeStep = _ => throw new IOException("No space left on device.");

        // No step runs between the failed save and the scene change, so the card is due just as
        // the loading begins.
        SaveSystem.Save();
        SceneLoader.Current!.LoadScene(SceneNames.Gameplay);
        run.RunFor(10);

        host.Files.BeforeStep = null;
        run.Log.ForgiveErrors();
        Assert.Equal((true, false), (shown, shownUnderCover));
    }

    /// <summary>
    /// The sample is a fixed text and not made by Seal. A change that altered sealing and opening
    /// alike would pass a round trip but fail here.
    /// </summary>
    [Fact]
    public void Saves_already_on_players_disks_stay_readable()
    {
        // {"SaveSchemaVersion":1,"SaveRevision":12,"CashCents":1250,"OwnedItemIds":["a"]} under the shipped key.
        using var run = new HeadlessRun(Saves.HostWith(
            "NUclBAQkIAhcNQwIJCsXBQwdL1FRBXxDOhM4ACQABCgAAls+Q1NDfElUJhMyGyhRPhUaUHRURFBCbVEkQz4EDTs6ABssFjJRUW9yAEsvMw=="u8.ToArray()));

        Assert.Equal(1250, SaveSystem.Data.CashCents);
        Assert.Equal(["a"], SaveSystem.Data.OwnedItemIds);
    }

    [Fact]
    public void Nulls_gaps_and_strange_keys_in_a_file_are_written_back_as_empty_values()
    {
        using var run = new HeadlessRun(Saves.HostWith(Saves.FromJson("""
            {"SaveSchemaVersion": 1, "SaveRevision": 0, "Novelty": 1, "ActiveChapterId": null, "OwnedItemIds": null, "StoryValues": [null, {"Key": null}],
             "CurrentDayOrders": [{"RuleAdjustments": [null, {"RewardCents": 5}]}], "TrinketSelections": [{"Slot": 11}],
             "AchievementProgressList": [{"Key": "socks", "Value": 1}, null, {"Key": "socks", "Value": 4}]}
            """)));
        // JSON has no way to write NaN as a number, so the save succeeds only if the value is
        // replaced first.
        SaveSystem.Data.ClockSecondsElapsed = float.NaN;
        SaveSystem.Save();

        var json = SaveEnvelope.Shipped.Decrypt(Encoding.ASCII.GetString(run.Host.Files.Contents[SaveFile.Name]));
        Assert.StartsWith("""{"SaveSchemaVersion":1,"SaveRevision":1,""", json);
        Assert.DoesNotContain("null", json);
        // The closing quote keeps this from matching AchievementProgressList, which does belong in
        // the file.
        Assert.DoesNotContain("\"AchievementProgress\"", json);
        // The null adjustment is dropped, while the one with only a reward is kept and its missing
        // texts become empty.
        Assert.Contains("""[{"Label":"","RewardCents":5,"TagName":""}]""", json);
        Assert.Contains("""[{"Slot":11,"OptionId":""}]""", json);
        // Of two entries with the same key the later one wins, so 4 remains and 1 is gone.
        Assert.Contains("""AchievementProgressList":[{"Key":"socks","Value":4}]""", json);
    }

    [Fact]
    public void A_snapshot_replaces_the_save_only_when_this_build_can_load_it()
    {
        var mine = Saves.WithCash(1);
        var newer = Saves.FromJson("""{"SaveSchemaVersion": 2, "SaveRevision": 9}""");
        using var run = new HeadlessRun(Saves.HostWith(mine));

        // The revision of a newer save can be read even though the save itself can't be loaded, so
        // the two can still be compared.
        Assert.True(SaveSystem.TryReadSnapshotMetadata(newer, out var revision, out _));
        Assert.Equal(9, revision);
        // A refusal must come before anything is written: the save on disk is still the same array
        // afterwards.
        Assert.All([newer, Saves.Garbage, []], bytes => Assert.False(SaveSystem.ReplaceWithSnapshot(bytes)));
        Assert.True(SaveSystem.TryGetSnapshot(out var onDisk, out _, out _));
        Assert.Same(mine, onDisk);

        Assert.True(SaveSystem.ReplaceWithSnapshot(Saves.WithCash(2)));
        Assert.Equal(2, SaveSystem.Data.CashCents);
        // The save that was replaced becomes the backup, so accepting a snapshot doesn't destroy
        // it.
        Assert.Same(mine, run.Host.Files.Contents[SaveFile.BackupName]);

        // Here even reading fails. The snapshot then comes back as an empty array, not as null.
        run.Host.Files.BeforeStep = _ => throw new IOException("The disk failed.");
        Assert.False(SaveSystem.TryGetSnapshot(out onDisk, out _, out _));
        Assert.Empty(onDisk);
    }
}
