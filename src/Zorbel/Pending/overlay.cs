/*
 * Gives callers fixed answers: 146 for the button's x, a bar position that follows the canvas
 * width, and false from both UpdateTouch methods. The other bodies are empty, so they return at
 * once and can be called in any order.
 */
namespace Zorbel.EventPanel
{
    internal static partial class OstrelUI
    {
        public static int GetModBtnX() => 146;
        /// <summary>
        /// Measured from the right edge: a width of 320 gives 146, the same x as GetModBtnX, and a
        /// width below 174 gives a negative x.
        /// </summary>
        public static int GetTopBarLeftX() => GameCanvas.w - 174;
        public static void CloseWindows() { }
        public static void Update() { }
        public static void Paint(mGraphics g) { }
        public static void PaintModals(mGraphics g) { }
        public static bool UpdateTouch() => false;
    }
}

namespace Zorbel.Automation.Overlay
{
    internal static partial class ModQuibUI
    {
        public static void ToggleIconHub() { }
        public static void OpenGridBag() { }
        public static void OpenAccountSwitcher() { }
        public static void CloseAll() { }
    }

    internal static partial class UnifiedAutoMenu
    {
        public static void Paint(mGraphics g) { }
        public static bool UpdateTouch() => false;
    }
}
