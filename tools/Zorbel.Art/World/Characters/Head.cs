/*
 * Layers a head from back to front about a point 7.5 above the neck: rear hair, far ear, skull,
 * face, front hair and near ear. Race chooses the skin, eyes and ears, while Hair supplies its own
 * two layers. Outfit also calls SkinOf, so hands and tail match the face.
 */
namespace Zorbel.Art.World.Characters;

internal enum Race
{
    Meadow,
    Tide,
    Dune,
}

/// <summary>What is drawn behind and in front of the face, about the middle of the head.</summary>
internal sealed record Hair(Action<Pen> Behind, Action<Pen> Front);

/// <summary>A head, drawn facing right with its origin at the neck.</summary>
internal sealed record Head(Race Race, Hair Hair)
{
    public static SKColor SkinOf(Race race) => race switch
    {
        Race.Tide => Ice,
        Race.Dune => Tan.Light(0.2f),
        _ => Peach,
    };

    public void Draw(Pen pen, Mood mood)
    {
        var skin = SkinOf(Race);
        // The turn is about the middle of the head, not the neck. A hurt head tips back by 12
        // degrees, and hair and ears go with it.
        using var middle = pen.At(0, -7.5f, mood == Mood.Hurt ? -12 : 0);
        Hair.Behind(pen);
        DrawFarEar(pen, skin);
        pen.Solid("M-8 0 C-8 -10 8.5 -10 8.5 0 C9 5 5.5 7.3 1 7.3 C-4.5 7.3 -8 5 -8 0Z", skin, 1.1f);
        Face.Draw(pen, 2.6f, 1.4f, mood, iris: Race switch { Race.Tide => Violet, Race.Dune => Gold, _ => Teal });
        Hair.Front(pen);
        DrawNearEar(pen, skin);
    }

    private void DrawFarEar(Pen pen, SKColor skin)
    {
        // Meadow matches neither test, so it shows just its near ear.
        if (Race == Race.Tide)
            pen.Solid("M7 -1 L12 -3 Q10.5 -0.5 11.8 1 Q10 1.8 10.4 3.8 L7 3Z", Pink.Shade(0.1f));
        else if (Race == Race.Dune)
            pen.Solid("M2 -6 Q5 -13 11 -14 Q11.5 -7 7.5 -3Z", skin.Shade(0.12f));
    }

    private void DrawNearEar(Pen pen, SKColor skin)
    {
        switch (Race)
        {
            case Race.Meadow:
                pen.Solid(Oval(-6.3f, 2.2f, 1.5f, 1.8f), skin);
                break;
            case Race.Tide:
                pen.Solid("M-5.5 0.5 L-12.5 -3 Q-11 0 -13 1.6 Q-10.5 2.6 -11 5.4 L-5.5 3.6Z", Pink);
                pen.Line("M-6.5 1.4 L-10.5 -0.8 M-6.5 2.6 L-10 3.2", Pink.Shade(0.4f), 0.5f);
                break;
            case Race.Dune:
                pen.Solid("M-7.5 -1 Q-14.5 -5 -14 -13.5 Q-6 -12.5 -3 -5.5Z", skin);
                pen.Fill("M-7.3 -3 Q-12 -6 -12.2 -11.3 Q-7.5 -10 -5.2 -5.6Z", Coral.Light(0.3f));
                break;
        }
    }
}
