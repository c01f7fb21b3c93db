namespace Sudsbury.Game.Foundation;

/// <summary>A text hash that, unlike <see cref="string.GetHashCode()"/>, is the same in every run: FNV-1a over UTF-16 units.</summary>
public static class DeterministicHash
{
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    public static int Of(string? text)
    {
        if (text is null)
            return 0;

        var hash = FnvOffsetBasis;
        foreach (var unit in text)
            hash = unchecked((hash ^ unit) * FnvPrime);

        return unchecked((int)hash);
    }
}
