namespace Zorbel.Ui.Widgets;

/// <summary>Eases a coordinate towards a target: a quarter of the way each tick, kept in sixteenths of a pixel.</summary>
internal struct Glide
{
    private int sixteenths;

    public int Step(int position, int target)
    {
        if (position == target)
            return position;

        sixteenths += 4 * (target - position);
        position += sixteenths >> 4;
        sixteenths &= 0xF;
        return position;
    }
}
