namespace Zorbel.World.Items;

/// <summary>One option line of an item.</summary>
internal sealed class ItemOption(ItemOptionTemplate optionTemplate, int param)
{
    private const int Hp = 6;
    private const int Ki = 7;
    private const int HpInThousands = 22;
    private const int KiInThousands = 23;

    public readonly ItemOptionTemplate optionTemplate = optionTemplate;

    /// <summary>The option's value.</summary>
    public int param = param;

    public int activeCard;

    /// <summary>An option as the server sends it; the two that count in thousands become their plain kinds.</summary>
    public ItemOption(int optionTemplateId, int param)
        : this(
            TemplateOf(optionTemplateId switch { HpInThousands => Hp, KiInThousands => Ki, _ => optionTemplateId }),
            optionTemplateId is HpInThousands or KiInThousands ? param * 1000 : param)
    {
    }

    /// <summary>Whether this is a coloured line, whose <see cref="param"/> is a state (0 off, 1 on) and not a value.</summary>
    public bool IsColored => optionTemplate.name.StartsWith('$');

    public string getOptionString() => optionTemplate.name.Replace("#", param.ToString());

    /// <summary>The text of a coloured line.</summary>
    public string getOptiongColor() => optionTemplate.name.Replace("$", "");

    private static ItemOptionTemplate TemplateOf(int id) =>
        GameScr.iOptionTemplates.ElementAtOrDefault(id) ?? new ItemOptionTemplate { id = id };
}

/// <summary>A kind of item option.</summary>
internal sealed class ItemOptionTemplate
{
    public int id;

    /// <summary>The text, in which "#" stands for the value; a leading "$" marks a coloured line.</summary>
    public string name = "";

    public int type;
}
