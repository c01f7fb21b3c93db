/*
 * Checks the mouth shape of single characters from Latin, Cyrillic, kana and Hangul, where null,
 * for marks that give no shape of their own, differs from a closed mouth.
 */
namespace Sudsbury.Tests.People;

public sealed class LipSyncTests
{
    [Theory]
    [InlineData("aAäặяカかゃゕ한\u1161", MouthShape.A)]
    [InlineData("eykåïЖてゑゖ\u1100서", MouthShape.E)]
    [InlineData("iÍйちぴゐ의위", MouthShape.I)]
    [InlineData("oWüюヴつぽを요유", MouthShape.O)]
    [InlineData("fVßф", MouthShape.F)]
    [InlineData("bMp 7!мッん으。！", MouthShape.Closed)]
    [InlineData("\u0301\u200Dーъ", null)]
    public void Each_script_moves_the_mouth_by_its_vowels(string characters, MouthShape? shape) =>
        Assert.All(characters, character => Assert.Equal(shape, LipSync.ShapeFor(character)));
}
