/*
 * Keeps the player's pet and the small followers of characters in step with two messages.
 * UpdatePet branches on a leading action byte: two values only switch the ownership flag, while a
 * third brings the whole sheet, which ReadSheet puts into the shared pet object before the panel
 * opens. SetFollower attaches or removes a follower on any character that ReadCharacter finds, the
 * player included.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The player's pet, and the small followers that trail characters.</summary>
internal static class PetHandlers
{
    private const int NoPet = 0, HasPet = 1, Sheet = 2;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.PET_INFO, UpdatePet);
        table.On(Cmd.STATUS_PET, SetFollower);
    }

    private static void UpdatePet(myReader payload)
    {
        var act = payload.readByte();
        // Only 0 and 1 touch the flag; a sheet, 2, leaves it as it was.
        if (act is NoPet or HasPet)
            Char.myCharz().havePet = act == HasPet;
        if (act != Sheet)
            return;

        InfoDlg.hide();
        ReadSheet(Char.myPetz(), payload);
        GameCanvas.panel.setTypePetMain();
        GameCanvas.panel.show();
    }

    /// <summary>
    /// The fields carry no tags, so each read must keep its place and width; one changed read
    /// shifts all that follow.
    /// </summary>
    private static void ReadSheet(Char pet, myReader payload)
    {
        pet.head = payload.readShort();
        payload.ReadOutfit(pet, payload.readUnsignedByte());
        pet.cHP = payload.readInt();
        pet.cHPFull = payload.readInt();
        pet.cMP = payload.readInt();
        pet.cMPFull = payload.readInt();
        pet.cDamFull = payload.readInt();
        pet.cName = payload.readUTF();
        pet.currStrLevel = payload.readUTF();
        pet.cPower = payload.readLong();
        pet.cTiemNang = payload.readLong();
        pet.petStatus = payload.readByte();
        pet.cStamina = payload.readShort();
        pet.cMaxStamina = payload.readShort();
        pet.cCriticalFull = payload.readByte();
        pet.cDefull = payload.readShort();
        pet.arrPetSkill = payload.ReadList(_ => ReadSkill(payload));
        pet.cGiamST = payload.readByte();
        pet.cCritDameFull = payload.readShort();
    }

    /// <summary>A skill that the pet has yet to unlock comes as a text that says when it will.</summary>
    private static Skill? ReadSkill(myReader payload) =>
        payload.readShort() is var id and not -1 ? Skills.get(id) : new Skill { moreInfo = payload.readUTF() };

    private static void SetFollower(myReader payload)
    {
        if (payload.ReadCharacter() is not { } owner)
            return;

        if (!payload.ReadIsOne())
        {
            // The call needs the reference, so it comes before the field is cleared.
            owner.petFollow?.remove();
            owner.petFollow = null;
            return;
        }

        var follower = new PetFollow { smallID = payload.readShort() };
        int frameCount = payload.readByte();
        // With a count of zero or less, the frame list and the two shorts are not read at all.
        if (frameCount > 0)
            follower.SetImg(frameCount, payload.ReadByteList(), payload.readShort(), payload.readShort());
        // Attached last, so a read that throws leaves the owner's former follower in place.
        owner.petFollow = follower;
    }
}
