namespace Zorbel.World.Entities;

/// <summary>Something in the map that can be focused, tapped and aimed at. Its position is the middle of its feet.</summary>
internal interface IMapObject
{
    int getX();

    int getY();

    int getW();

    int getH();

    void stopMoving();

    bool isInvisible();
}
