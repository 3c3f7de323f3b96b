namespace Zorbel.World.Items;

/// <summary>An item that someone owns, sells or offers.</summary>
internal sealed class Item
{
    public const int OPT_STAR = 34, OPT_MOON = 35, OPT_SUN = 36, OPT_COLORNAME = 41;
    public const int OPT_LVITEM = 72, OPT_STARSLOT = 102, OPT_MAXSTARSLOT = 107;

    // Shirt, trousers, gloves, shoes, radar and hair; then bean, book, quest item, money, bag, star orb and the rest.
    public const int TYPE_AO = 0, TYPE_QUAN = 1, TYPE_GANGTAY = 2, TYPE_GIAY = 3, TYPE_RADA = 4, TYPE_HAIR = 5;
    public const int TYPE_BEAN = 6, TYPE_SACH = 7, TYPE_NHIEMVU = 8, TYPE_GOLD = 9, TYPE_DIAMOND = 10, TYPE_BALO = 11, TYPE_ZORBEL = 12;
    public const int TYPE_MOUNT = 23, TYPE_MOUNT_VIP = 24, TYPE_TRAINSUIT = 32, TYPE_DIAMOND_LOCK = 34, TYPE_HAT = 35;

    public required ItemTemplate template;

    /// <summary>The option lines; empty when there are none.</summary>
    public ItemOption[] itemOption = [];

    public int itemId;

    /// <summary>Whether it has been picked for a trade or an upgrade.</summary>
    public bool isSelect;

    /// <summary>Its slot in its container.</summary>
    public int indexUI;

    public int quantity;
    public long powerRequire;
    public bool isLock;
    public bool isExpires;
    public int sys;

    /// <summary>The price in gold.</summary>
    public int buyCoin;

    /// <summary>The price in gems.</summary>
    public int buyGold;

    public int buyGoldLock, saleCoinLock;

    /// <summary>Whether it costs <see cref="buySpec"/> of a special currency, whose icon is <see cref="iconSpec"/>.</summary>
    public bool isBuySpec;

    public int buySpec;
    public int iconSpec = -1;

    /// <summary>Its state on the consignment market: 0 not consigned, 1 on sale, 2 sold.</summary>
    public int buyType = -1;

    /// <summary>1 when it is the player who consigned it.</summary>
    public int isMe;

    public string info = "";
    public string content = "";

    /// <summary>Why a gift was given.</summary>
    public string reason = "";

    /// <summary>How much better than the worn item of its kind it was when last compared.</summary>
    public int compare;

    public bool newItem;

    /// <summary>The parts that it shows on a character who tries it on.</summary>
    public int headTemp = -1, bodyTemp = -1, legTemp = -1, bagTemp = -1;

    public void getCompare() => compare = ItemComparison.Against(this, Char.myCharz().arrItemBody);

    public bool isHaveOption(int id) => FindOption(id) is not null;

    /// <summary>The first option of a kind, or null.</summary>
    public ItemOption? FindOption(int id)
    {
        foreach (var option in itemOption)
        {
            if (option.optionTemplate.id == id)
                return option;
        }

        return null;
    }

    /// <summary>Whether it is worn on the body.</summary>
    public bool isTypeBody() => template.type is (>= TYPE_AO and <= TYPE_HAIR) or TYPE_BALO or TYPE_MOUNT or TYPE_TRAINSUIT or TYPE_HAT;

    public void setPartTemp(int headTemp, int bodyTemp, int legTemp, int bagTemp) =>
        (this.headTemp, this.bodyTemp, this.legTemp, this.bagTemp) = (headTemp, bodyTemp, legTemp, bagTemp);

    /// <summary>The name, with the upgrade level behind it when there is one.</summary>
    public string NameWithLevel() => FindOption(OPT_LVITEM) is { } level ? $"{template.name} [+{level.param}]" : template.name;

    /// <summary>The name, options, power requirement and description, a line each.</summary>
    public string getFullName()
    {
        List<string> lines = [NameWithLevel()];
        foreach (var option in itemOption)
        {
            if (option.IsColored)
            {
                if (option.param is 0 or 1)
                    lines.Add(option.getOptiongColor());
            }
            else if (option.optionTemplate.id != OPT_LVITEM && option.getOptionString() is { Length: > 0 } text)
            {
                lines.Add(text);
            }
        }

        if (template.strRequire > 1)
            lines.Add($"{mResources.pow_request}: {template.strRequire}");
        lines.Add(template.description);
        return string.Join('\n', lines);
    }
}
