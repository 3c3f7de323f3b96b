namespace Zorbel.World.Templates;

/// <summary>The icon of one player-versus-player flag.</summary>
internal sealed class PKFlag
{
    public int cflag;
    public int IDimageFlag;
}
