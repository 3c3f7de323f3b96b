using System.Text;

namespace Zorbel.Ui.Extras;

/// <summary>One card of the collection album: a monster or a costume, with bonuses that its level unlocks.</summary>
internal sealed class Info_RadaScr
{
    public const int TYPE_MONSTER = 0;
    public const int TYPE_CHARPART = 1;

    private const int ArtRequestInterval = 1_500;

    public int id, no, idIcon, rank, amount, max_amount, level;
    public string name = "", info = "";
    public bool isUse;
    public Char? charInfo;
    public Mob? mobInfo;
    public ItemOption[] itemOption = [];

    /// <summary>The description, broken into lines.</summary>
    public ChatPopup cp = new();

    private readonly List<Sparkle> eff = [];
    private long timeRequest;

    private static int Frame => GameCanvas.gameTick / 5 % 2;

    /// <summary>The frame that every shown sparkle takes from the game's clock. Its cycle runs one step past the last frame, and at
    /// that step a shown sparkle goes out.</summary>
    private static int SparkleFrame => GameCanvas.gameTick / 3 % (AlbumArt.fraEff.nFrame + 1);

    public static Char SetCharInfo(int head, int body, int leg, int bag) => new() { head = head, body = body, leg = leg, bag = bag };

    public static Info_RadaScr? GetInfo(MyVector<Info_RadaScr> cards, int id)
    {
        foreach (var card in cards)
        {
            if (card.id == id)
                return card;
        }
        return null;
    }

    public void SetInfo(
        int id, int no, int idIcon, int rank, int typeMonster, int templateId, string name, string info, Char? charInfo, ItemOption[] itemOption)
    {
        (this.id, this.no, this.idIcon, this.rank) = (id, no, idIcon, rank);
        (this.name, this.info, this.charInfo, this.itemOption) = (name, info, charInfo, itemOption);
        mobInfo = typeMonster == TYPE_MONSTER ? new Mob { templateId = templateId } : null;
        addItemDetail();
    }

    public void SetAmount(int amount, int max_amount) => (this.amount, this.max_amount) = (amount, max_amount);

    public void SetLevel(int level)
    {
        this.level = level;
        addItemDetail();
    }

    public void SetUse(bool isUse)
    {
        this.isUse = isUse;
        addItemDetail();
    }

    /// <summary>One tick of the focused card: a monster's art may still have to come from the server.</summary>
    public void FetchFigure()
    {
        var now = mSystem.currentTimeMillis();
        if (mobInfo?.getTemplate() is not { data: null } || now < timeRequest)
            return;

        timeRequest = now + ArtRequestInterval;
        mobInfo.getData();
    }

    /// <summary>One tick of a card on the shown page. A complete card sparkles.</summary>
    public void SetEff()
    {
        for (var i = eff.Count - 1; i >= 0; i--)
        {
            eff[i] = eff[i] with { Age = eff[i].Age + 1 };
            if (eff[i].IsDue && SparkleFrame == AlbumArt.fraEff.nFrame)
                eff.RemoveAt(i);
        }

        if (eff.Count > 0 || amount != max_amount)
            return;
        var count = Res.random(1, 5);
        for (var i = 0; i < count; i++)
            eff.Add(new Sparkle(Res.random(5, 25), Res.random(5, 25), -Res.random(0, 8) * i));
    }

    public void paintInfo(mGraphics g, int x, int y)
    {
        if (mobInfo is null)
            charInfo?.paintCharBody(g, x, y, 1, Frame, true);
        else
            mobInfo.getTemplate()?.data?.paintFrame(g, Frame, x, y, 0, 0);
    }

    public void paintEff(mGraphics g, int x, int y)
    {
        foreach (var sparkle in eff)
        {
            if (sparkle.IsDue && SparkleFrame < AlbumArt.fraEff.nFrame)
                AlbumArt.fraEff.drawFrame(SparkleFrame, x + sparkle.X, y + sparkle.Y, 0, mGraphics.HCENTER | mGraphics.VCENTER, g);
        }
    }

    private void addItemDetail()
    {
        var text = new StringBuilder($"\n|6|{info}\n--");
        var groups = itemOption.Where(option => option.getOptionString().Length > 0).ToLookup(option => option.activeCard);
        for (var group = 0; groups.Contains(group); group++)
        {
            text.Append(group == 0 ? $"\n|6|2|--{mResources.unlock}--" : $"\n|6|2|--{mResources.equip} Lv.{group}--");
            var isActive = level != 0 && (group == 0 || (isUse && level >= group));
            foreach (var option in groups[group])
                text.Append($"\n|{(isActive ? 1 : 2)}|1|{option.getOptionString()}");
        }

        var box = AlbumLayout.TextBox;
        cp = new ChatPopup { says = mFont.sans_7.splitFontArray(text.ToString(), box.Width - 8), sayWidth = box.Width, cx = box.X, cy = box.Y };
        cp.ch = 12 * cp.says.Length;
        cp.lim = int.Max(0, cp.ch - box.Height);
    }

    /// <summary>A negative age is the wait before it shows.</summary>
    private readonly record struct Sparkle(int X, int Y, int Age)
    {
        public bool IsDue => Age >= 0;
    }
}
