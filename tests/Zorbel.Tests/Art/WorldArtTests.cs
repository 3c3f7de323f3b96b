namespace Zorbel.Tests.Art;

/// <summary>The art tool writes its tables with code of its own, so the client's readers are the judge of them.</summary>
public class WorldArtTests
{
    private static readonly string Served = Path.Combine(AppContext.BaseDirectory, "served");

    [Scenario]
    public void Served_tables_refer_only_to_things_that_exist()
    {
        Rms.Open(Scenario.NewFolder());
        foreach (var table in new[] { "part", "effect", "arrow", "dart", "skill" })
            Rms.saveRMS($"Zorb_{table}", File.ReadAllBytes($"{Served}/data/{table}.bin"));
        TemplateBlobs.ReadParts();
        TemplateBlobs.ReadEffects();
        TemplateBlobs.ReadArrows();
        TemplateBlobs.ReadDarts();
        TemplateBlobs.ReadSkillPaints();

        int[] images =
        [
            .. GameScr.parts.SelectMany(part => part!.pi!).Select(image => image.id),
            .. GameScr.efs.SelectMany(effect => effect!.arrEfInfo).Select(frame => frame.idImg),
            .. GameScr.arrs.SelectMany(arrow => arrow!.imgId),
            .. GameScr.darts.SelectMany(dart => dart!.head.Concat(dart.headBorder).Append(dart.tail).Append(dart.xd1)).SelectMany(row => row),
        ];
        Assert.NotEmpty(images);
        Assert.All(images.Distinct(), id => Assert.True(File.Exists($"{Served}/x1/small/{id}.png") && File.Exists($"{Served}/x2/small/{id}.png")));

        var steps = GameScr.sks.SelectMany(paint => paint!.skillStand.Concat(paint.skillfly)).ToList();
        Assert.Contains(steps, step => step.arrowId >= 100);
        Assert.All(steps, step =>
        {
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
            Assert.All(named.Values.SelectMany(list => list), frame => Assert.InRange(frame, 0, set.frame.Length - 1));
        }
    }
}
