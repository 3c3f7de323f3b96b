/*
 * Builds the top menu anew at each opening and hands a choice to the ShowMenu of its module, while
 * "More" opens a second menu built in the same way, whose last two entries both lead to the
 * community page from the settings.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell;

/// <summary>The menu behind the status picture, which leads to the menus of the modules.</summary>
internal static class AutomationMenu
{
    public static void Open() => new ModMenu
    {
        { "Auto Map", AutoMap.ShowMenu },
        { "Auto Pro Varnek", ModProVarnek.ShowMenu },
        { "Auto Skill", AutoSkill.ShowMenu },
        { "Auto Pean", AutoPean.ShowMenu },
        { "Auto Pick", AutoPick.ShowMenu },
        { "Auto Train", AutoTrain.ShowMenu },
        { "Mục Tiêu", MucTieu.ShowMenu },
        { "More", OpenMore },
    }.Open();

    private static void OpenMore() => new ModMenu
    {
        { "Auto Point", AutoPoint.ShowMenu },
        { "Auto Chat", AutoChat.ShowMenu },
        { "Trang cộng đồng", OpenCommunityPage },
        { "Web xem id vật phẩm", OpenCommunityPage },
    }.Open();

    private static void OpenCommunityPage() => GameMidlet.platformRequest(Settings.Current.CommunityPage);
}
