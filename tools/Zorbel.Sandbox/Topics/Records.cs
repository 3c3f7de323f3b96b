namespace Zorbel.Sandbox.Topics;

/// <summary>The groups of fields that several messages share.</summary>
public static class Records
{
    public static Packet At(this Packet packet, Spot spot) => packet.Short(spot.X).Short(spot.Y);

    public static Packet Parts(this Packet packet, Figure figure) => packet.Short(figure.Head).Short(figure.Body).Short(figure.Legs);

    /// <summary>The head, no separate picture of it, the body and the legs.</summary>
    public static Packet Portrait(this Packet packet, Figure figure) =>
        packet.Short(figure.Head).Short(Character.None).Short(figure.Body).Short(figure.Legs);

    public static Packet Traits(this Packet packet, ItemStack item) =>
        packet.List(item.Traits, (p, trait) => p.Byte(trait.Id).Short(trait.Value));

    public static Packet Items(this Packet packet, Slots slots) => packet.List(slots.All, (p, item) =>
    {
        p.Short(item?.Spec.Id ?? Character.None);
        if (item is not null)
            p.Int(item.Quantity).Utf("").Utf("").Traits(item);
    });

    /// <summary>The aura, the set effect and the hat, of which nobody here has any.</summary>
    public static Packet NoFinery(this Packet packet) => packet.Short(Character.None).Byte(Character.None).Short(Character.None);
}
