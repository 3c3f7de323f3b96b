namespace Zorbel.World.Templates;

/// <summary>The look and flight of one kind of projectile. Every picture is a small-image id.</summary>
internal sealed class DartInfo
{
    public int id;

    /// <summary>For each animation step, the head in the three drawn directions.</summary>
    public int[][] head = [];

    /// <summary>The glow under the head, laid out like <see cref="head"/>.</summary>
    public int[][] headBorder = [];

    /// <summary>The trail, by the age of a trail point; its length is the trail's lifetime in ticks.</summary>
    public int[] tail = [];

    /// <summary>The glow under the newer half of the trail.</summary>
    public int[] tailBorder = [];

    /// <summary>The sparkles of even and odd ticks, by age.</summary>
    public int[] xd1 = [], xd2 = [];

    /// <summary>The chance, in per cent, that a trail point sparkles.</summary>
    public int xdPercent;

    /// <summary>Movement steps a tick.</summary>
    public int nUpdate;

    /// <summary>The starting speed, in 1/1,024 pixel a step.</summary>
    public int va;

    public int loop;
}
