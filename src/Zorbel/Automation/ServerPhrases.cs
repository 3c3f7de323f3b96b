namespace Zorbel.Automation;

/// <summary>The words that automations look for in the server's texts, in lower case.</summary>
internal static class ServerPhrases
{
    public const string PetComplaint = "sao sư phụ không đánh đi?";
}
