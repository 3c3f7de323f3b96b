/*
 * Draws the bottom controls from the boxes and visibility rules of HudLayout, picking each
 * button's lit or plain picture through HudButton.IsLit. Paint first handles the captcha, then the
 * potion and item, the skill slots, and the pad with its two large buttons. It keeps no state of
 * its own, so each call shows the present skills, counts and cooldowns.
 */
namespace Zorbel.World.Screen.Hud;

/// <summary>Draws the buttons along the bottom: potion, travel item, skill slots and pad, or the captcha's keys in their place.</summary>
internal static class ButtonBar
{
    private const int PotionIcon = 542, CapsuleIcon = 1087;
    private const int GaugeSide = 20;

    public static void Paint(mGraphics g, GameScr world)
    {
        if (world.mobCapcha is not null)
            CaptchaKeys.Paint(g, world);
        // This is false while the world screen has a captcha, so the keys drawn above are not
        // overlaid by the usual buttons.
        if (!HudLayout.ShowsButtonBar)
            return;

        if (HudLayout.ShowsPotion)
        {
            PaintPotion(g, world.potion.Recovery(GaugeSide));
            PaintItem(g);
        }

        if (HudLayout.ShowsSlots)
        {
            for (var i = 0; i < HudLayout.SlotCount; i++)
                PaintSlot(g, i);
        }

        if (HudLayout.ShowsPad)
        {
            HudLayout.Fire.PaintCentred(g, HudImages.Fire.For(HudButton.IsLit(HudButton.Fire)));
            HudLayout.Target.PaintCentred(g, HudImages.Target.For(HudButton.IsLit(HudButton.Target)));
            world.gamePad.paint(g);
        }
    }

    private static void PaintPotion(mGraphics g, int recovered)
    {
        var box = HudLayout.Potion;
        int left = box.MiddleX - GaugeSide / 2, top = box.MiddleY - GaugeSide / 2;
        var isLit = HudButton.IsLit(HudButton.Potion);
        var count = NumberText.Of(GameScr.hpPotion);
        if (HudLayout.HasPad && !GamePad.IsLarge)
        {
            box.PaintCentred(g, isLit ? GameScr.imgSkill2 : GameScr.imgSkill);
            SmallImage.drawSmallImage(g, PotionIcon, left, top, 0, 0);
            mFont.number_gray.drawString(g, count, left + GaugeSide - 1, top + 12, mFont.RIGHT);
            // Drawn after the icon, this cover hides the part not yet recovered: at 15 of 20 it
            // lies over the bottom 5 rows, and at 20 its height is 0.
            g.setColor(0x298861);
            g.fillRect(left, top + recovered, GaugeSide, GaugeSide - recovered);
            return;
        }

        g.setColor(0x939090);
        g.fillRect(left, top, GaugeSide, GaugeSide);
        g.setColor(0xFFFFFF);
        // Here the white part grows upwards: 5 of 20 fills the 5 rows from top + 15. The picture
        // must follow, because its frame goes round the gauge, which shows through the clear
        // centre.
        g.fillRect(left, top + GaugeSide - recovered, GaugeSide, recovered);
        box.PaintCentred(g, (HudLayout.HasPad ? HudImages.PadPotion : HudImages.Potion).For(isLit));
        mFont.sans_7_red.drawString(g, count, box.MiddleX, box.MiddleY + 5, mFont.CENTER);
    }

    private static void PaintItem(mGraphics g)
    {
        var box = HudLayout.Item;
        var isLit = HudButton.IsLit(HudButton.Item);
        // The orb button and the travel item share one box, and the orb wins.
        if (GameScr.isPickZorbel)
        {
            box.PaintCentred(g, (HudLayout.HasPad ? HudImages.PadOrb : HudImages.Orb).For(isLit));
        }
        else if (ItemButton.IsShown)
        {
            box.PaintCentred(g, isLit ? GameScr.imgNutF : GameScr.imgNut);
            SmallImage.drawSmallImage(g, CapsuleIcon, box.MiddleX, box.MiddleY, 0, StaticObj.VCENTER_HCENTER);
        }
    }

    private static void PaintSlot(mGraphics g, int index)
    {
        var box = HudLayout.Slot(index);
        var skill = GameScr.keySkill[index];
        // Without the null test, an empty slot would look selected whenever the player has no
        // current skill.
        g.drawImage(skill is not null && skill == Char.myCharz().myskill ? GameScr.imgSkill2 : GameScr.imgSkill, box.X, box.Y);
        if (skill is null)
            return;

        skill.paint(box.MiddleX, box.MiddleY, g);
        if (mScreen.keyTouch == HudButton.FirstSkill + index)
            box.PaintCentred(g, ItemMap.imageFlare);

        var millisLeft = skill.lastTimeUseThisSkill + skill.coolDown - mSystem.currentTimeMillis();
        // Whole seconds, rounded down: 2,500 ms left gives 2, and the last 999 ms give 0.
        if (millisLeft > 0)
            mFont.sans_7b_yellow.drawString(g, NumberText.Of(millisLeft / 1000), box.MiddleX, box.MiddleY - 6, mFont.CENTER, mFont.sans_7_red);
    }
}
