namespace Zorbel.Tests.Support;

/// <summary>What a player does with the panel.</summary>
internal static class PanelSteps
{
    public static void OpenMainPanel(this TestClient client, int tab)
    {
        GameCanvas.panel.setTypeMain();
        GameCanvas.panel.show();
        client.UntilPanel(Panel.TYPE_MAIN);
        client.ClickTab(tab);
    }

    /// <summary>Opens the tools tab, wheels down to a tool if need be, and clicks it.</summary>
    public static void OpenTool(this TestClient client, string caption)
    {
        client.OpenMainPanel(Panel.ToolsTab);
        client.MoveMouse(100, 150);
        if (!client.Shows(caption) || client.Paint().Text(caption).Box.Y > GameCanvas.h - 40)
            client.Wheel(-10);
        client.Tick(25);
        client.ClickText(caption);
        client.Tick(12);
    }

    /// <summary>Waits until a panel of the type has slid in and can be closed.</summary>
    public static void UntilPanel(this TestClient client, int type)
    {
        client.Until(() => GameCanvas.panel is { isShow: true } panel && panel.type == type);
        client.Tick(21);
    }

    public static void ClickTab(this TestClient client, int tab) =>
        client.Click(GameCanvas.panel.startTabPos + GameCanvas.panel.TAB_W * tab + 10, 65);

    /// <summary>Wheels to a row, clicks it so far from its left end, and waits until it has fired.</summary>
    public static void ClickRow(this TestClient client, int row, int x = 60, Panel? panel = null)
    {
        var list = (panel ?? GameCanvas.panel).Page.List;
        client.MoveMouse(list.Area.CenterX, list.Area.CenterY);
        while (list.RowAt(row).CenterY is var y && (y < list.Area.Y || y > list.Area.Bottom))
        {
            Assert.InRange(row, 0, list.Count - 1);
            client.Wheel(y < list.Area.Y ? 4 : -4);
            client.Tick(25);
        }

        client.Click(list.Area.X + x, list.RowAt(row).CenterY);
        client.Tick(12);
    }

    public static void ClickBagSlot(this TestClient client, int slot) =>
        client.ClickRow(Char.myCharz().arrItemBody.Length + slot, panel: GameCanvas.panel2);

    public static void Answer(this TestClient client, string text)
    {
        client.Until(() => Panel.Prompt.IsShown);
        client.Tick();
        client.Type(text);
        client.Press(HostKey.Return);
        client.Tick(2);
    }

    /// <summary>Presses the left button of a question, or the only one of a message.</summary>
    public static void Agree(this TestClient client)
    {
        client.Until(() => GameCanvas.currentDialog is not null);
        client.Press(GameCanvas.currentDialog!.left is null ? HostKey.Return : HostKey.F1);
        client.Tick(2);
    }
}
