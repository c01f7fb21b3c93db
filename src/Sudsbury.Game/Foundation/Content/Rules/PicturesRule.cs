namespace Sudsbury.Game.Foundation;

/// <summary>Every drawing is sound and every shader compiles.</summary>
public sealed class PicturesRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        ArtCheck.Run(content.Library.Folder).Concat(ShaderCheck.Run(content.Library.Folder));
}
