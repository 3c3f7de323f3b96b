using Zorbel.Automation.Combat;

namespace Zorbel.Automation.Travel.Helpers;

/// <summary>An Ossari's healing skill, used on the player whenever it is ready. The menu and the skill panel share the one worker.</summary>
internal static class SelfHeal
{
    /// <summary>The place of the healing skill among an Ossari's fight skills.</summary>
    private const int HealSlot = 2;

    private const int ShortestPause = 100;

    private static readonly Mode Healing = Workers.Add("self-heal", AutoHealingPower);

    private static bool _isFromMenu;

    public static bool IsOn => Healing.IsOn;

    public static void ToggleFromMenu()
    {
        if (Player.Me.cgender != Char.C_OSSARI_1)
        {
            Toast.Show("Chỉ ossari mới có thể dùng !!");
            return;
        }

        _isFromMenu = true;
        Switch(!IsOn);
    }

    /// <summary>The skill panel's way, which shows nothing and waits only the whole seconds of the cooldown.</summary>
    public static void SetQuietly(bool isOn)
    {
        if (isOn && !IsOn)
            _isFromMenu = false;
        Switch(isOn);
    }

    private static void Switch(bool isOn)
    {
        if (_isFromMenu && isOn != IsOn)
            Toast.Show(isOn ? "Auto trị thương bản thân: Bật" : "Auto trị thương bản thân:Tắt");
        Healing.IsOn = isOn;
    }

    private static async ValueTask AutoHealingPower(Routine routine)
    {
        SkillHealing();
        while (Player.Me.vSkillFight.elementAt(HealSlot) is { coolDown: var coolDown })
        {
            await routine.Wait(int.Max(ShortestPause, _isFromMenu || coolDown < 1_000 ? coolDown : coolDown - coolDown % 1_000));
            SkillHealing();
        }
        Switch(false);
    }

    private static void SkillHealing()
    {
        var me = Player.Me;
        if (me.meDead)
            return;

        Service.gI().selectSkill(SkillIds.Heal);
        Player.Attack(me, Fighting.Unaimed);
        if (me.myskill is { } current)
            Service.gI().selectSkill(current.template.id);
    }
}
