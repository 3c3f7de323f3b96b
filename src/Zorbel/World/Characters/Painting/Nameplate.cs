namespace Zorbel.World.Characters.Painting;

/// <summary>Keeps what is shown over a character current: its name without the pet mark, whether it has room, and its title banner.</summary>
internal sealed class Nameplate(Char c)
{
    private readonly CachedText<int> _key = new();
    private string? _titleEntry, _banner;
    private long _titleEndsAt;

    public void Update()
    {
        if (c is Npc)
            return;

        if (!c.me && c.cName is ['$' or '#', ..])
        {
            c.isPet |= c.cName[0] == '$';
            c.isMiniPet |= c.cName[0] == '#';
            c.cName = c.cName[1..];
        }

        if (c.charID >= 0 && Fx.Every(20))
            c.ShowsName = !IsCrowded();
        UpdateTitle();
    }

    public void PaintTitle(mGraphics g, int bottom)
    {
        if (_banner != null && mSystem.getFraImage(_banner) is { nFrame: > 0 } strip)
            strip.drawFrame(GameCanvas.gameTick / 5 % strip.nFrame, c.cx, bottom, 0, StaticObj.BOTTOM_HCENTER, g);
    }

    private bool IsCrowded()
    {
        foreach (var other in GameScr.vCharInMap)
        {
            var (apart, above) = (int.Abs(other.cx - c.cx), c.cy - other.cy);
            if (other != c && (above == 0 ? apart <= 34 : above is > 0 and < 32 && apart <= 23))
                return true;
        }

        foreach (var npc in GameScr.vNpc)
        {
            // Non-player characters are placed three pixels into the ground.
            if (npc.cy - c.cy is >= 0 and <= 3 && int.Abs(npc.cx - c.cx) <= 23)
                return true;
        }

        return false;
    }

    /// <summary>An entry is the banner's picture id and its lifetime in seconds; a title without a lifetime stays.</summary>
    private void UpdateTitle()
    {
        var entry = GameCanvas.danhHieu.get(_key.Get(c.charID, static id => id.ToString()));
        if (!ReferenceEquals(entry, _titleEntry))
        {
            var fields = entry?.Split(',');
            (_titleEntry, _banner) = (entry, fields == null ? null : "banner_" + fields[0]);
            _titleEndsAt = fields is [_, var life] && int.TryParse(life, out var seconds) && seconds > 0
                ? mSystem.currentTimeMillis() + (seconds * 1000L)
                : long.MaxValue;
        }

        if (entry != null && mSystem.currentTimeMillis() >= _titleEndsAt)
            GameCanvas.danhHieu.remove(c.charID.ToString());
    }
}
