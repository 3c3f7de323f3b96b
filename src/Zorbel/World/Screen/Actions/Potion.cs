namespace Zorbel.World.Screen.Actions;

/// <summary>Eating a bean, and the wait until the next.</summary>
internal sealed class Potion
{
    private const int CooldownMillis = 10_000;

    private long readyAt;

    /// <summary>How much of a gauge has refilled since the last bean.</summary>
    public int Recovery(int gauge) => Bars.Share(gauge, mSystem.currentTimeMillis() - readyAt + CooldownMillis, CooldownMillis);

    public void Use()
    {
        var me = Char.myCharz();
        var now = mSystem.currentTimeMillis();
        if (me.stone || me.blindEff || me.holdEffID > 0 || now < readyAt)
            return;

        if (!me.doUsePotion())
        {
            GameScr.info1.addInfo(mResources.HP_EMPTY);
            return;
        }

        ServerEffect.addServerEffect(Fx.HealingGlow, me, 5);
        ServerEffect.addServerEffect(Fx.HealingSparks, me, 4);
        readyAt = now + CooldownMillis;
        SoundMn.gI().eatPeans();
    }
}
