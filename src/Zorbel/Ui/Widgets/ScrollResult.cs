namespace Zorbel.Ui.Widgets;

/// <summary>What the pointer did to a list in one tick.</summary>
/// <param name="selected">The selected item, or -1.</param>
/// <param name="isFinish">It has just chosen that item.</param>
/// <param name="IsTap">It chose by a tap, not by holding.</param>
internal readonly record struct ScrollResult(int selected, bool isFinish, bool IsTap = false);
