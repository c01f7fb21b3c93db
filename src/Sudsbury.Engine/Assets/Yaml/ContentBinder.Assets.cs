/*
 * Gives authored assets their place in the shared index and turns references to them into objects.
 * Declare comes first and enters empty instances under their names; FillDeclared then binds their
 * values, by which time a name resolves whatever the order of the files. While values are bound,
 * BindAsset either looks up a name or creates an asset written in place, and AssetsAtPath expands
 * a path in a list.
 */
using System.Reflection;

namespace Sudsbury.Engine.Assets;

internal sealed partial class ContentBinder
{
    private const string DataFolder = "data/";

    private static readonly PropertyInfo s_name = typeof(DataAsset).GetProperty(nameof(DataAsset.Name))!;

    private string _ownerName = "";

    /// <summary>Creates a document's assets, still empty. The document's own tag is the kind of those that have none.</summary>
    public void Declare(ContentNode document, Assembly kinds)
    {
        var assets = document switch
        {
            MapNode map => map.Entries.Select(entry => (Name: entry.Key.Text, Node: entry.Value)),
            ListNode list => list.Items.Select(item => (Name: $"{document.File[DataFolder.Length..]}:{item.Line}", Node: item)),
            _ => [],
        };

        if (document is ScalarNode { IsNothing: false })
            Fail(document, "Write this file's assets as 'Name: ...' pairs or as a list.");

        // A wrong document tag is reported once here, rather than again for each asset that would
        // inherit it.
        if (document.Tag is not null && KindOf(document, document.Tag, typeof(DataAsset), kinds) is null)
            return;

        foreach (var (name, node) in assets)
        {
            if (KindOf(node, node.Tag ?? document.Tag, typeof(DataAsset), kinds) is not { } type)
                continue;

            // Only an instance of this kind counts as a twin, so assets of unrelated kinds may
            // share a name.
            if (index.Named(name, type).FirstOrDefault() is { } twin)
            {
                var first = index.Entries.First(entry => entry.Asset == twin).Source;
                Fail(node, $"There is already a {Kinds.TagOf(type)} named '{name}', at {first.File}:{first.Line}. Rename one.");
            }
            else
            {
                Create(type, name, node, isInline: false);
            }
        }
    }

    public void FillDeclared()
    {
        // Binding can create inline assets, which adds to the index, so this walks a copy.
        // BindAsset fills those newcomers itself.
        foreach (var (asset, source, _) in index.Entries.ToList())
        {
            _ownerName = asset.Name;
            Assign(asset, BindSlots(source, asset.GetType()));
        }
    }

    private DataAsset Create(Type type, string name, ContentNode source, bool isInline)
    {
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        s_name.SetValue(asset, name);
        index.Add(new AssetIndex.Entry(asset, source, isInline));
        return asset;
    }

    private object? BindAsset(ContentNode node, Type family)
    {
        if (node is ScalarNode { Tag: null } name)
            return name.IsNothing ? null : Resolve(name, family);

        if (KindOf(node, node.Tag, family, family.Assembly) is not { } type)
            return null;

        // The owner is the top-level asset being filled, however deep the nesting. An inline asset
        // is listed in the index but not by name, so no reference can reach it.
        var asset = Create(type, $"{_ownerName}.{Kinds.TagOf(type)}", node, isInline: true);
        Assign(asset, BindSlots(node, type));
        return asset;
    }

    /// <summary>
    /// Two kinds of one family can carry the same name, and a reference that asks only for the
    /// family cannot choose between them.
    /// </summary>
    private object? Resolve(ScalarNode name, Type family) => index.Named(name.Text, family).ToList() switch
    {
        [var asset] => asset,
        [] =>
            Fail(name, $"There is no {Kinds.TagOf(family)} named '{name.Text}'. {Spelling.Advise(name.Text, index.NamesOf(family))}"),
        _ => Fail(name, $"More than one {Kinds.TagOf(family)} is named '{name.Text}'. Rename one."),
    };

    /// <summary>
    /// In a list of assets, "shop/" or "shop/tools.yaml" stands for all of the kind there. Null for anything else.
    /// </summary>
    private IEnumerable<object?>? AssetsAtPath(ContentNode node, Type kind)
    {
        if (node is not ScalarNode { Tag: null, Text: var path } || !kind.IsAssignableTo(typeof(DataAsset))
            || !(path.EndsWith('/') || path.EndsWith(".yaml", StringComparison.Ordinal)))
        {
            return null;
        }

        if (!Path.Exists(folder.PathOf(DataFolder + path)))
            Fail(node, $"There is no '{path}' in content/data. Give the path from there.");

        return index.At(DataFolder + path, kind);
    }
}
