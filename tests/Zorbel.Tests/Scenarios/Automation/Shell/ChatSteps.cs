using Zorbel.Tests.Scenarios.Automation.Combat;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

internal static class ChatSteps
{
    /// <summary>Opens the chat line with its key and sends a line.</summary>
    public static void Say(this TestClient client, string line)
    {
        client.Press('r');
        client.Reply(line);
    }
}
