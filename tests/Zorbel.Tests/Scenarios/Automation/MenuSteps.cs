using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation;

/// <summary>How a player works the automation menus, and what comes of it.</summary>
internal static class MenuSteps
{
    /// <summary>Opens the automation menu in the status corner, and follows a path of captions.</summary>
    public static void Automate(this TestClient client, params string[] path)
    {
        // The corner would open the menu of a focused player who stands close by.
        client.Until(() => Char.myCharz().cmdMenu is null && !GameCanvas.menu.showMenu);
        client.Click(20, 20);
        client.Follow(path);
    }

    /// <summary>Chooses with the keys, in one menu after another, the entry whose caption starts so.</summary>
    public static void Follow(this TestClient client, params string[] path)
    {
        var menu = GameCanvas.menu;
        foreach (var caption in path)
        {
            client.Until(() => menu.showMenu && !menu.isScrolling(), what: $"a menu with \"{caption}\"");
            var entries = menu.menuItems;
            var index = entries.ToList().FindIndex(entry => entry.caption.StartsWith(caption, StringComparison.Ordinal));
            Assert.True(index >= 0, $"No \"{caption}\" among {string.Join(", ", entries.Select(entry => entry.caption))}");
            for (var step = menu.menuSelectedItem; step < index; step++)
                client.Press(HostKey.Right);
            client.Press(HostKey.Return);
            client.Until(() => !menu.showMenu || menu.menuItems != entries);
        }
    }

    /// <summary>Answers the open prompt, no sooner than the chat line takes another line.</summary>
    public static void Reply(this TestClient client, string text)
    {
        client.Until(() => ChatTextField.gI().isShow);
        client.Wait(1_100);
        client.Type(text);
        client.Press(HostKey.Return);
    }

    /// <summary>Opens the chat line with its key and sends a line.</summary>
    public static void Say(this TestClient client, string line)
    {
        client.Press('r');
        client.Reply(line);
    }

    public static void AssertToast(string text) => Assert.Contains(text, GameScr.info1.info.infoWaitToShow.Select(line => line.s));

    /// <summary>The times between one request and the next.</summary>
    public static long[] Gaps(this IEnumerable<ClientMessage> requests) =>
        [.. requests.Zip(requests.Skip(1), (earlier, later) => later.Time - earlier.Time)];
}
