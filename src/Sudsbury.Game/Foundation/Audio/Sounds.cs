/*
 * Ties names in code to the string keys by which AudioManager looks sounds up. A one-shot's key
 * goes through the bank's aliases and then its effects; one that leads to no effect is logged as a
 * warning and stays silent. A constant can therefore be renamed in code alone, but its string has
 * to change together with the bank. Where several takes serve one event there is a list instead,
 * of the kind PlayOneOf draws from.
 */
namespace Sudsbury.Game.Foundation;

/// <summary>
/// The key of every sound that code plays. Name sounds only through this class and <see cref="ToolSounds"/>: the content check
/// reads both, and fails on a key that has no recipe in content/audio/sounds.
/// </summary>
public static class Sounds
{
    // The interface
    public const string ButtonHover = "ui_button_hover";
    /// <summary>
    /// UIButtonSfx starts with this and ButtonHover; a control that needs another sound sets its
    /// own key there, or an empty one for none.
    /// </summary>
    public const string ButtonClick = "ui_button_click";
    public const string Toggle = "ui_toggle";
    public const string SliderTick = "ui_slider_tick";
    public const string Tab = "ui_tab";
    public const string Denied = "ui_denied";
    public const string PopupOpen = "popup_open";
    public const string PopupClose = "popup_close";
    public const string TabletOpen = "tablet_open";
    public const string TabletClose = "tablet_close";
    public const string Toast = "toast";
    public const string PageTurn = "page_turn";
    public const string Purchase = "shop_purchase_click";
    public const string Unlock = "unlock";
    public const string Achievement = "achievement";
    public const string Confetti = "confetti";
    public const string TutorialAppear = "tutorial_appear";
    public const string TutorialStepDone = "tutorial_step_done";

    // Between scenes and days
    public const string Splash = "splash";
    public const string WipeIn = "water_whoosh_in";
    public const string WipeOut = "water_whoosh_out";
    public const string DayStart = "day_start";
    public const string DayEnd = "day_end_sting";
    public const string ResultsLine = "results_line_appear";
    public const string ResultsFinale = "results_finale";
    public const string BreakingNews = "breaking_news_sting";

    // The counter
    public const string DoorBell = "door_bell";
    public const string CharacterEnter = "character_enter";
    public const string CharacterExit = "character_exit";
    public const string PaperSlide = "paper_slide";
    public const string Cash = "cash";
    public const string Coin = "coin";
    public const string Whoosh = "action_whoosh_c";
    /// <summary>
    /// The string is what the bank knows, so it stays as it is even where it says something other
    /// than the constant's name.
    /// </summary>
    public const string CurtainOpen = "drawer_minigame_open";
    public const string CurtainClose = "drawer_minigame_closing";

    // Typing
    public const string Typewriter = "typewriter_char";
    /// <summary>
    /// The cooldown is kept per effect, so keys that lead to different effects do not hold each
    /// other back.
    /// </summary>
    public const string ScrawlA = "text_scrawl_single_a";
    public const string ScrawlB = "text_scrawl_single_b";
    public const string ScrawlC = "text_scrawl_single_c";
    public const string ScrawlD = "text_scrawl_single_d";

    // Laundry
    public const string GarmentPickUp = "garment_pickup";
    public const string GarmentDrop = "garment_drop";
    public const string BasketPickUp = "basket_pickup";
    public const string BasketDrop = "basket_drop";
    public const string Fold = "fold";
    public const string FoldDone = "fold_done";
    public const string SockPair = "sock_pair";
    public const string PocketCoin = "pocket_coin";
    public const string PocketBanknote = "pocket_banknote";
    public const string PocketClue = "pocket_clue";
    public const string Sparkle = "sparkle";
    public const string FairyAppear = "fairy_appear";
    public const string FairyCast = "fairy_cast";
    public const string Rejected = "selection_high";

    // The machines
    public const string LidOpen = "door_b";
    /// <summary>
    /// Shutting has its own key, so it can be queued through PlaySfx's delay while the opening
    /// sound is still playing.
    /// </summary>
    public const string LidClose = "door_close_b";
    public const string MachineButton = "button_a_click";
    public const string WasherStart = "washing_machine_start";
    public const string WasherLoop = "washing_machine_loop";
    public const string WasherEnd = "washing_machine_end";
    public const string DryerStart = "tumble_dryer_start";
    public const string DryerLoop = "tumble_dryer_loop";
    public const string DryerEnd = "tumble_dryer_end";

    // Tools; each one's own sounds are in ToolSounds
    public const string ToolPickUp = "tool_pickup_default";
    public const string ToolDrop = "tool_drop_default";
    /// <summary>
    /// Stands apart from ToolSounds.Iron, which builds only "iron_pickup", "iron_use" and
    /// "iron_drop".
    /// </summary>
    public const string IronLoop = "iron_bg_noise";

    /// <summary>
    /// These keys share no numbered prefix, so they are listed one by one. A list given to
    /// PlayOneOf must hold at least one key, since it indexes the list directly, and the same key
    /// may come up twice running.
    /// </summary>
    public static IReadOnlyList<string> LintPops { get; } =
        ["pick_button_b", "pick_button_h", "pick_button_i", "pick_button_k", "pick_button_n"];

    public static IReadOnlyList<string> StickerPeels { get; } = ["sticker_peel_1", "sticker_peel_2", "sticker_peel_3"];

    public static IReadOnlyList<string> Stitches { get; } = ["stitch_1", "stitch_2", "stitch_3"];
}
