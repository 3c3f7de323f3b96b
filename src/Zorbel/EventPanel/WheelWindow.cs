/*
 * Paints the wheel's state and turns taps into previews or spin requests. The grid's measures are
 * worked out from the wheel's lists at each use, so a new message changes the layout without any
 * call to this window. Painting and hit testing share Cell, Result and SpinButton, which keeps the
 * tap areas on what is drawn. A spin is merely requested here; the results appear once the wheel's
 * lists have changed.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel;

/// <summary>Shows the <see cref="TreasureWheel"/>: its price, its slots as a grid, the latest wins and the spin buttons.</summary>
internal sealed class WheelWindow(TreasureWheel wheel, ItemPreview preview) : ModalWindow(size: (356, 232), margin: (12, 12), veil: 0.55f)
{
    private const int MostSlots = 30, GridTop = 46;

    private static readonly EventBackground Background = new(Textures.texBgTamBao, "VÒNG QUAY TẦM BẢO");
    private static readonly Skin CloseButton = new(Textures.texClose, 0x8F1D2C, 0xFF99A8), Slot = new(Textures.texBgItem, 0x162038, 0xC99B3B);
    private static readonly Skin Spin = new(Textures.texNutQuay0, 0xB86B14, 0xFFE28A, InkOn(Textures.texNutQuay0));

    /// <summary>
    /// Must stay below Spin: static fields are initialised in the order they are written, and these
    /// entries copy it.
    /// </summary>
    private static readonly (int Count, string Caption, Skin Skin)[] Spins =
        [(1, "Quay x1", Spin), (5, "Quay x5", Spin), (10, "Quay x10", Spin with { Fill = 0x9C2B2B })];

    /// <summary>
    /// Larger than the 20-pixel button drawn inside it, and reaching into the window's corner.
    /// </summary>
    protected override Rect CloseArea => At(W - 28, 0, 28, 28);

    protected override bool ClosesOnTapOutside => false;

    private int SlotCount => int.Min(wheel.wheelRewards.Count, MostSlots);

    private int ResultCount => int.Min(wheel.ShownResults.Count, TreasureWheel.MostResults);

    /// <summary>
    /// Keeps the grid to three rows at most: 18 slots fill 6 by 3, 24 fill 8 by 3, and the limit of
    /// 30 fills 10 by 3.
    /// </summary>
    private int Columns => SlotCount switch { < 19 => 6, < 25 => 8, _ => 10 };

    /// <summary>
    /// Division rounded up: 20 slots in 8 columns give (20 + 7) / 8 = 3 rows. An empty wheel still
    /// takes one row, so the results below keep their place.
    /// </summary>
    private int GridRows => int.Max(1, (SlotCount + Columns - 1) / Columns);

    /// <summary>
    /// The second limit matters in a narrow window: at W 280 with 10 columns, 256 / 10 gives cells
    /// of 25 instead of 28.
    /// </summary>
    private int CellSide => int.Min(GridRows < 3 ? 32 : 28, (W - 24) / Columns);

    private int GridBottom => GridTop + GridRows * CellSide;

    public override void Close()
    {
        // The preview is an object of its own, so it has to be closed along with the window.
        preview.Close();
        base.Close();
    }

    protected override void PaintWindow(mGraphics g)
    {
        Background.Paint(g, Frame);
        CloseButton.PaintIcon(g, At(W - 24, 4, 20, 20), "X");
        PaintPrice(g, At((W - 224) / 2, 24, 224, 18));
        for (var slot = 0; slot < SlotCount; slot++)
        {
            Slot.Paint(g, Cell(slot).Grown(-1));
            g.ItemIcon(wheel.wheelRewards[slot], Cell(slot));
        }

        mFont.sans_7b_yellow.drawString(g, "Kết quả gần nhất:", X + 16, Y + GridBottom + 4, mFont.LEFT);
        for (var i = 0; i < ResultCount; i++)
        {
            g.Stretch(Textures.texBgItem, Result(i));
            g.ItemIcon(wheel.ShownResults[i], Result(i));
        }

        for (var i = 0; i < Spins.Length; i++)
            Spins[i].Skin.PaintButton(g, SpinButton(i), Spins[i].Caption);
    }

    protected override void TapControl()
    {
        // Slots and results are tested before the preview, so a tap on one of them opens its
        // reward even where the open card covers it.
        if (Boxes.FirstHit(SlotCount, Cell) is { } slot)
        {
            preview.OpenItemPreview(wheel.RewardInSlot(slot), Cell(slot));
        }
        else if (Boxes.FirstHit(ResultCount, Result) is { } result)
        {
            preview.OpenItemPreview(wheel.RewardWithIcon(wheel.ShownResults[result]), Result(result));
        }
        else
        {
            // Read before Close, which ends the preview. A tap on the card just dismisses it and
            // doesn't start a spin on a button underneath.
            var isOnPreview = preview.IsHit;
            preview.Close();
            if (!isOnPreview && Boxes.FirstHit(Spins.Length, SpinButton) is { } spin)
                EventRequests.RequestSpinTreasureWheel(Spins[spin].Count);
        }
    }

    /// <summary>The pictures under captions are light, and what shows without them is dark.</summary>
    private static mFont InkOn(Image? picture) => picture is null ? mFont.sans_7b_white : mFont.sans_7b_dark;

    private void PaintPrice(mGraphics g, Rect strip)
    {
        g.Stretch(Textures.texKhungKey, strip);
        g.Stretch(Textures.texVeQuay, new Rect(strip.X + 4, strip.Y + 1, 16, 16));
        // A ticket takes precedence over the pay type, which matters only when wheelTicketId is 0
        // or less.
        var unit = wheel.wheelTicketId > 0 ? Captions.Of($"vé (ID {wheel.wheelTicketId})")
            : wheel.wheelPayType == TreasureWheel.PaidInGems ? "ngọc" : "vàng";
        var text = Captions.Of($"Giá: {wheel.wheelPrice} {unit} | Đã quay: {wheel.wheelTotalSpins}");
        InkOn(Textures.texKhungKey).drawString(g, text, strip.X + 118, strip.Y + 3, mFont.CENTER);
    }

    /// <summary>
    /// With 20 slots and W 356, the 8 columns of 28 start at 66, so slot 13, in column 5 of row 1,
    /// lies at (206, 74).
    /// </summary>
    private Rect Cell(int slot) =>
        At((W - CellSide * Columns) / 2 + slot % Columns * CellSide, GridTop + slot / Columns * CellSide, CellSide, CellSide);

    private Rect Result(int index) => At(18 + 28 * index, GridBottom + 17, 22, 22);

    /// <summary>
    /// Three buttons 74 wide in steps of 86 span 246, the width used for centring.
    /// </summary>
    private Rect SpinButton(int index) => At((W - 246) / 2 + 86 * index, H - 28, 74, 22);
}
