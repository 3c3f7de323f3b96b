/*
 * Feeds hand-built packets through Rms into GameScr's readers and checks the tables they fill; a
 * fresh folder keeps saved data apart.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.World.Screen;

public class TemplateBlobTests
{
    [Scenario]
    public void Skill_animations_find_their_places_whatever_the_number_of_skills()
    {
        Rms.Open(Scenario.NewFolder());
        var blob = new Packet(0).LongList([134, 1111, 0], (packet, id) => packet.Short(id).Short(0).Byte(1).Byte(0).Byte(0));
        Rms.saveRMS("Zorb_skill", blob.Payload.ToArray());

        GameScr.readSkill();

        // The ids are written out of order and come back ordered, with 1111 found at 2.
        Assert.Equal([0, 2, 134], GameScr.sks.OfType<SkillPaint>().Select(paint => paint.id));
        Assert.Equal(80, GameScr.SkillPaintOf(134)!.effectHappenOnMob);
    }

    [Scenario]
    public void A_cut_blob_keeps_what_was_read_and_is_downloaded_again()
    {
        Rms.Open(Scenario.NewFolder());
        Rms.saveRMS("ZorbdataVersion", [3]);
        // Two arrows are announced, but the second breaks off after one number.
        Rms.saveRMS("Zorb_arrow", new Packet(0).Short(2).Short(1).Short(10).Short(11).Short(12).Short(2).Payload.ToArray());

        GameScr.readArrow();

        Assert.Equal([10, 11, 12], GameScr.ArrowOf(0)!.imgId);
        Assert.Null(GameScr.ArrowOf(1));
        Assert.Null(Rms.loadRMS("ZorbdataVersion"));
    }
}
