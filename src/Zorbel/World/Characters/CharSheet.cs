/*
 * Computes what a character's sheet shows and rearranges or uses its belongings, keeping no state
 * of its own. The caption reads the level and progress stored on the character, so
 * applyCharLevelPercent has to store them first. Tidying works on the given slots in place, while
 * eating a bean only sends a request.
 */
namespace Zorbel.World.Characters;

/// <summary>A character's level, portrait, belongings and speech.</summary>
internal static class CharSheet
{
    private const int WholeLevel = 10_000;
    private const int LongestCaption = 23;

    /// <summary>The level that a power has reached, and the progress through it in hundredths of a percent.</summary>
    public static (int Level, long Progress) LevelOf(long power, long[] thresholds)
    {
        var level = Array.FindLastIndex(thresholds, threshold => power >= threshold);
        if (level < 0)
            return (0, 0);

        // With thresholds 0, 1000 and 3000, a power of 1500 gives level 1 and 500 * 10000 / 2000 =
        // 2500, captioned as 25.00%. The last level has no next threshold, so its span of 1 makes
        // any surplus reach the cap of 10000.
        var span = level + 1 < thresholds.Length ? thresholds[level + 1] - thresholds[level] : 1;
        // The product is taken in 128 bits because a large surplus times 10000 could overflow a
        // long.
        return (level, (long)Int128.Min(WholeLevel, (Int128)(power - thresholds[level]) * WholeLevel / span));
    }

    public static string LevelCaption(Char c)
    {
        var caption = $"{c.strLevel.ElementAtOrDefault(c.clevel)}+{c.cLevelPercent / 100}.{c.cLevelPercent % 100:00}%";
        return caption.Length > LongestCaption ? caption.Replace("cấp ", "c") : caption;
    }

    public static int Avatar(int head) => Array.IndexOf(Char.idHead, head) is >= 0 and var at && at < Char.idAvatar.Length ? Char.idAvatar[at] : -1;

    /// <summary>Merges equal stacks and closes the gaps.</summary>
    public static void Tidy(Item?[] slots)
    {
        var kept = new List<Item>();
        foreach (var item in slots.OfType<Item>())
        {
            if (kept.Find(stack => CanStack(stack, item)) is { } first)
                first.quantity += item.quantity;
            else
                kept.Add(item);
        }

        // The list still holds the items and never has more entries than there are slots, so the
        // array can be emptied and refilled from the front.
        Array.Clear(slots);
        for (var slot = 0; slot < kept.Count; slot++)
            (slots[slot], kept[slot].indexUI) = (kept[slot], slot);
    }

    public static bool EatBean(Char c)
    {
        if (Array.Find(c.arrItemBag, static item => item?.template.type == Item.TYPE_BEAN) is not { } bean)
            return false;

        Service.gI().useItem(0, 1, -1, bean.template.id);
        return true;
    }

    public static void Say(Char c, string line)
    {
        AutomationHooks.OnSpeech(c, line);
        (c.chatInfo ??= new Info()).addInfo(line, Info.Ordinary, null, false);
    }

    private static bool CanStack(Item a, Item b) =>
        a.template.isUpToUp && a.template.id == b.template.id && a.isLock == b.isLock && !a.isExpires && !b.isExpires;
}
