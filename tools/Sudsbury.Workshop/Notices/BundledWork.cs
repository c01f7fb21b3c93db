namespace Sudsbury.Workshop.Notices;

/// <summary>Software carried inside a package under a licence of its own, which the package's manifest does not name.</summary>
internal sealed record BundledWork(string Name, string PackageId, string Licence, string Copyright)
{
    public static readonly IReadOnlyList<BundledWork> Known =
    [
        new("SDL 3, the native library", "ppy.SDL3-CS", "Zlib", "Copyright (C) 1997-2026 Sam Lantinga <slouken@libsdl.org>"),
        new("Inter, the typeface", "Avalonia.Fonts.Inter", "OFL-1.1", "Copyright 2020 The Inter Project Authors (https://github.com/rsms/inter)"),
    ];
}
