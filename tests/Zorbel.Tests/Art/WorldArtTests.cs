/*
 * Checks the built art files by loading them through the client's own readers. Two tests copy
 * served tables into a fresh record store and let TemplateBlobs parse them into the static lists
 * of GameScr, which the assertions then walk. That order matters: the store must be open before a
 * table is saved, and the table saved before it is read. The boss test needs no store and compares
 * frame lists with frame sets, and the portrait test also decodes pictures and measures their
 * opaque area.
 */
using Zorbel.Engine.Drawing;
using Zorbel.Sandbox.Content;
using Zorbel.Ui.Panels.Drawing;

namespace Zorbel.Tests.Art;

/// <summary>The art tool writes its tables with code of its own, so the client's readers are the judge of them.</summary>
public class WorldArtTests
{
    private static readonly string Served = Path.Combine(AppContext.BaseDirectory, "served");

    [Scenario]
    public void Served_tables_refer_only_to_things_that_exist()
    {
        Rms.Open(Scenario.NewFolder());
        // The readers take their input from records with these names, so each file is stored under
        // the key "Zorb_" plus its table name first.
        foreach (var table in new[] { "part", "effect", "arrow", "dart", "skill" })
            Rms.saveRMS($"Zorb_{table}", File.ReadAllBytes($"{Served}/data/{table}.bin"));
        TemplateBlobs.ReadParts();
        TemplateBlobs.ReadEffects();
        TemplateBlobs.ReadArrows();
        TemplateBlobs.ReadDarts();
        TemplateBlobs.ReadSkillPaints();

        // Gathers each image id that parts, effects, arrows and darts mention; duplicates are
        // removed only when the files are looked up.
        int[] images =
        [
            .. GameScr.parts.SelectMany(part => part!.pi!).Select(image => image.id),
            .. GameScr.efs.SelectMany(effect => effect!.arrEfInfo).Select(frame => frame.idImg),
            .. GameScr.arrs.SelectMany(arrow => arrow!.imgId),
            .. GameScr.darts.SelectMany(dart => dart!.head.Concat(dart.headBorder).Append(dart.tail).Append(dart.xd1)).SelectMany(row => row),
        ];
        // Assert.All passes on an empty list, so without this line tables that were read as empty
        // would pass unnoticed.
        Assert.NotEmpty(images);
        Assert.All(images.Distinct(), id => Assert.True(File.Exists($"{Served}/x1/small/{id}.png") && File.Exists($"{Served}/x2/small/{id}.png")));

        var steps = GameScr.sks.SelectMany(paint => paint!.skillStand.Concat(paint.skillfly)).ToList();
        // Requires at least one step with an arrowId of 100 or more, so that the range check below
        // also meets the ids that its dart-based upper bound allows.
        Assert.Contains(steps, step => step.arrowId >= 100);
        Assert.All(steps, step =>
        {
            // InRange includes both ends. The status must be an index into CharInfo, while an
            // effect id may equal efs.Length, and with 3 darts the highest arrowId allowed would
            // be 102.
            Assert.InRange(step.status, 0, Char.CharInfo.Length - 1);
            Assert.InRange(step.effS0Id, 0, GameScr.efs.Length);
            Assert.InRange(step.arrowId, 0, 99 + GameScr.darts.Length);
        });
    }

    [Scenario]
    public void Boss_frame_sets_hold_every_frame_that_their_lists_name()
    {
        var lists = BossArt.Lists;
        foreach (var (id, named) in new[]
        {
            (100, lists.BigBoss), (101, lists.BigBoss), (102, lists.Grummo), (103, lists.Grummo), (108, lists.BachTuoc), (109, lists.BigBoss2),
        })
        {
            var set = BossArt.FrameSet(id);
            Assert.NotNull(set?.img);
            // Flattens the lists of this boss, so a single frame number beyond the end of the
            // set's frame array fails the test.
            Assert.All(named.Values.SelectMany(list => list), frame => Assert.InRange(frame, 0, set.frame.Length - 1));
        }
    }

    [Scenario]
    public void Every_portrait_stands_whole_in_the_panel_header()
    {
        Rms.Open(Scenario.NewFolder());
        Rms.saveRMS("Zorb_part", File.ReadAllBytes($"{Served}/data/part.bin"));
        TemplateBlobs.ReadParts();

        // Ids that no one uses are filled with a copy of a head, which has no portrait of its own.
        int[] drawnHeads =
        [
            .. GameScr.parts.Index().Where(part => part.Item?.type == 0).Select(part => part.Index)
                .Where(head => File.Exists($"{Served}/x1/small/{Figure.AvatarOf(head)}.png")),
        ];
        // The first argument is the superset: each head that Folk names must be among the drawn
        // heads, or its portrait would be left out of the check below.
        Assert.Subset(drawnHeads.ToHashSet(), Folk.All.SelectMany(folk => folk.Heads).ToHashSet());
        int[] portraits = [.. drawnHeads.Select(Figure.AvatarOf), PanelHeader.ChestKeeper, PanelHeader.ZoneKeeper];

        var cutOff = new List<string>();
        foreach (var zoom in new[] { 1, 2 })
        {
            foreach (var portrait in portraits)
            {
                var picture = ImageCodec.Decode(File.ReadAllBytes($"{Served}/x{zoom}/small/{portrait}.png"))!;
                var (top, left, right) = OpaqueExtent(picture);
                // The bust may end at the bottom edge; anything else that touches an edge was cut off by it.
                int firstShownRow = int.Max(1, picture.Height - PanelHeader.PortraitFoot * zoom);
                // The header's offsets are scaled by the zoom to find the first visible column.
                // The floor of 1 keeps column 0 blank even when the whole width shows.
                int firstShownColumn = int.Max(1, picture.Width / 2 - PanelHeader.PortraitMiddle * zoom);
                // The right side has no header offset, only a blank last column: in a picture 40
                // wide, an opaque pixel in column 39 counts as cut off, and one in column 38 does
                // not.
                if (top < firstShownRow || left < firstShownColumn || right > picture.Width - 2)
                    cutOff.Add($"{portrait} at x{zoom}: rows from {top}, columns {left} to {right} of {picture.Width} × {picture.Height}");
            }
        }

        Assert.Empty(cutOff);
    }

    /// <summary>The first row, and the first and last columns, that hold a pixel that is not wholly transparent.</summary>
    private static (int Top, int Left, int Right) OpaqueExtent(Bitmap picture)
    {
        // Starts beyond the opposite edges so that the first opaque pixel replaces all three
        // values; a wholly transparent picture returns them unchanged, with right at -1.
        var (top, left, right) = (picture.Height, picture.Width, -1);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                // Pixels are stored row by row with alpha in the top byte, so a shift by 24 leaves
                // the alpha alone.
                if (picture.Pixels[y * picture.Width + x] >> 24 != 0)
                    (top, left, right) = (int.Min(top, y), int.Min(left, x), int.Max(right, x));
            }
        }

        return (top, left, right);
    }
}
