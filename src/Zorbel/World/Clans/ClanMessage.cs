namespace Zorbel.World.Clans;

/// <summary>One row of the clan board: a chat line, a request for beans or a request to join.</summary>
internal sealed class ClanMessage
{
    public const int Chat = 0;
    public const int BeanRequest = 1;
    public const int JoinRequest = 2;

    private const int BoardSize = 20;

    /// <summary>The board, in the order shown.</summary>
    public static readonly MyVector<ClanMessage> vMessage = new();

    public int id;
    public int type;
    public int playerId;
    public string playerName = "";
    public int headId;

    /// <summary>The writer's role in the clan.</summary>
    public int role;

    /// <summary>When it was written, in seconds since 1970; 0 when unknown.</summary>
    public long time;

    /// <summary>Its age in seconds.</summary>
    public int timeAgo;

    /// <summary>The chat text, in lines.</summary>
    public string[] chat = [];

    /// <summary>Other than 0 shows the text in red.</summary>
    public int color;

    /// <summary>The beans received so far, and asked for.</summary>
    public int recieve, maxCap;

    /// <summary>The captions of the row's buttons.</summary>
    public string[] option = [];

    private bool IsFinished => maxCap != 0 && recieve == maxCap;

    /// <summary>
    /// Puts a message on the board. It replaces the row with its id; a new one goes to the end when <paramref name="index"/> is -1, and
    /// to the top otherwise. Finished bean requests met on the way are dropped.
    /// </summary>
    public static void addMessage(ClanMessage cm, int index, bool upToTop)
    {
        for (int row = 0; row < vMessage.Count; row++)
        {
            if (vMessage[row].id == cm.id)
            {
                vMessage.removeElementAt(row);
                vMessage.insertElementAt(cm, upToTop ? 0 : row);
                return;
            }

            if (vMessage[row].IsFinished)
                vMessage.removeElementAt(row--);
        }

        vMessage.insertElementAt(cm, index == -1 ? vMessage.Count : 0);
        if (vMessage.Count > BoardSize)
            vMessage.removeElementAt(BoardSize);
    }

    public void update()
    {
        if (time != 0)
            timeAgo = (int)(mSystem.currentTimeMillis() / 1000 - time);
    }

    /// <summary>Draws the row's two lines from its top left corner.</summary>
    public void paint(mGraphics g, int x, int y)
    {
        string heading = type == BeanRequest ? Captions.Of($"{playerName} ({recieve}/{maxCap})") : playerName;
        Member.FontOf(role).drawString(g, heading, x + 3, y + 1, mFont.LEFT);

        string age = Captions.Of($"{Captions.Age(timeAgo)} {mResources.ago}");
        switch (type)
        {
            case Chat:
                string text = chat switch { [] => "", [var only] => only, [var first, ..] => Captions.Of($"{first}...") };
                (color != 0 ? mFont.sans_7_red : mFont.sans_7_grey).drawString(g, text, x + 3, y + 11, mFont.LEFT);
                mFont.sans_7_grey.drawString(g, age, x + GameCanvas.panel.wScroll - 3, y + 1, mFont.RIGHT);
                break;
            case BeanRequest:
                mFont.sans_7_blue.drawString(g, Captions.Of($"{mResources.request_pea} {age}"), x + 3, y + 11, mFont.LEFT);
                break;
            case JoinRequest:
                mFont.sans_7_blue.drawString(g, mResources.request_join_clan, x + 3, y + 11, mFont.LEFT);
                break;
        }
    }
}
