/*
 * Fills one collection of small images and writes it beside the tables that refer to it. Images
 * with fixed ids go in first: a frame takes the next free id, and Put throws on an id already
 * taken.
 */
using Zorbel.Art.World.Characters;
using Zorbel.Art.World.Effects;
using Zorbel.Art.World.Icons;

namespace Zorbel.Art.World;

/// <summary>The sandbox's small images and the tables that refer to them by id.</summary>
internal static class SpriteArt
{
    public static void Draw(ArtOutput output)
    {
        var images = new SmallImages();
        ItemIcons.AddTo(images);
        Emblems.AddTo(images);
        Companions.AddTo(images);

        output.ServedData("part.bin", Parts.Build(images));
        output.ServedData("effect.bin", EffectPaints.Build(images));
        output.ServedData("dart.bin", Projectiles.BuildDarts(images));
        output.ServedData("arrow.bin", Projectiles.BuildArrows(images));
        output.ServedData("skill.bin", SkillPaints.Build());
        // Must follow the builds, or their frames would be missing from the atlases and the index.
        images.Write(output);
        output.Previews["characters"] = new Figures(output).Parade();
    }
}
