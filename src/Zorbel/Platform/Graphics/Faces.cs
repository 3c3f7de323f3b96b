using Zorbel.Engine.Text;

namespace Zorbel.Platform.Graphics;

/// <summary>The three packaged outline faces, each read when first needed.</summary>
internal static class Faces
{
    public static FontFace Regular => field ??= Load("regular");

    public static FontFace Bold => field ??= Load("bold");

    public static FontFace Display => field ??= Load("display");

    private static FontFace Load(string name) =>
        new(Assets.Read($"res/FontSys/{name}.ttf") ?? throw new FileNotFoundException($"The font \"{name}\" is not packaged."));
}
