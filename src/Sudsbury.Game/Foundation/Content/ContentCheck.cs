namespace Sudsbury.Game.Foundation;

/// <summary>Something that must hold across the content. Every class that implements this is found and run.</summary>
public interface IContentRule
{
    IEnumerable<ContentFault> Check(GameContent content);
}

/// <summary>Everything that is wrong with the content, for the workshop's <c>check</c> and the tests.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<ContentFault> Run(GameContent content)
    {
        // Rules may rely on required values being there, which they are not in assets that were only half read.
        if (content.Library.Faults.Count > 0)
            return content.Library.Faults;

        return
        [
            .. typeof(IContentRule).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IContentRule)) && !type.IsAbstract)
                .SelectMany(type => Apply((IContentRule)Activator.CreateInstance(type)!, content))
                .Distinct(),
        ];
    }

    private static IReadOnlyList<ContentFault> Apply(IContentRule rule, GameContent content)
    {
        try
        {
            return [.. rule.Check(content)];
        }
        catch (ContentException broken)
        {
            return broken.Faults;
        }
    }
}
