/*
 * The client first reports its zoom, which Greet stores on the peer and which later selects the
 * picture files. A main peer without an account is then offered the resources with a version
 * number; one with an account gets the picture versions straight away. When the client accepts,
 * SendResources announces the number of files, sends them one by one and closes with the version.
 * The remaining handlers each answer one request for a picture, echoing its id or name so that the
 * client can match the answer.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The resource download, and the pictures that a client asks for one by one. A picture that is missing gets no answer.</summary>
public static class DownloadTopic
{
    private const int Offer = 0, Begin = 1, Files = 2, Done = 3;
    private const int FirstEmblemIcon = 1340, PennantFrame = 1350;

    internal static void Register(Answers answers)
    {
        answers.OnPeer(Op.ClientInfo, Greet);
        answers.OnPeer(Op.Resources, SendResources);
        answers.OnPeer(Op.Icon, SendIcon);
        answers.OnPeer(Op.DecorationImage, SendDecoration);
        answers.OnPeer(Op.EffectData, SendEffect);
        answers.OnPeer(Op.MonsterData, SendMonster);
        answers.OnPeer(Op.NamedImage, SendNamed);
        // The requested byte is echoed, but the answer names the same two frames, 1350 and 1351,
        // for every back item.
        answers.OnPeer(Op.BackItemImages, (peer, payload) =>
            peer.Send(new Packet(Op.BackItemImages).Byte(payload.Byte()).Byte(2).Short(PennantFrame).Short(PennantFrame + 1)));
        answers.OnPeer(Op.EmblemImages, SendEmblem);
    }

    /// <summary>Follows the files, so that redrawn art is fetched again.</summary>
    public static int ResourceVersion(int zoom) => (int)Served.Pictures(zoom, "res").Sum(file => file.Length);

    internal static void SendPictureVersions(Peer peer)
    {
        foreach (var (op, kind) in new[] { (Op.IconVersions, "small"), (Op.DecorationVersions, "decor") })
        {
            var versions = Served.Versions(peer.Zoom, kind);
            peer.Send(new Packet(op).Short(versions.Length).Raw(versions));
        }
    }

    private static void Greet(Peer peer, PayloadReader payload)
    {
        payload.Byte(); // The client type.
        peer.Zoom = payload.Byte();
        // The zoom is stored before this test, so other peers and repeated greetings still update
        // it, but the offer is made once.
        if (!peer.IsMain || peer.IsGreeted)
            return;
        peer.IsGreeted = true;

        // A login that was queued before connecting comes first; the offer would then throw the player back to the server list.
        if (peer.Account is null)
            peer.Send(new Packet(Op.Resources).Byte(Offer).Int(ResourceVersion(peer.Zoom)));
        else
            SendPictureVersions(peer);
    }

    private static void SendResources(Peer peer, PayloadReader payload)
    {
        var files = Served.Pictures(peer.Zoom, "res");
        switch (payload.Byte())
        {
            case Begin:
                // This is the number of Files packets that the next request brings.
                peer.Send(new Packet(Op.Resources).Byte(Begin).Short(files.Length));
                break;
            case Files:
                foreach (var file in files)
                    peer.Send(new Packet(Op.Resources).Byte(Files).Utf($"res/{file.Name}").Sized(File.ReadAllBytes(file.FullName)));
                // Done must come last: it carries the version that belongs to the files just sent.
                peer.Send(new Packet(Op.Resources).Byte(Done).Int(ResourceVersion(peer.Zoom)));
                break;
        }
    }

    private static void SendIcon(Peer peer, PayloadReader payload)
    {
        var id = payload.Int();
        if (Served.Picture(peer.Zoom, "small", id) is { } picture)
            peer.Send(new Packet(Op.Icon).Int(id).Sized(picture));
    }

    private static void SendDecoration(Peer peer, PayloadReader payload)
    {
        var id = payload.Short();
        if (Served.Picture(peer.Zoom, "decor", id) is { } picture)
            peer.Send(new Packet(Op.DecorationImage).Short(id).Sized(picture));
    }

    private static void SendEffect(Peer peer, PayloadReader payload)
    {
        var id = payload.Short();
        // The frame data is read only once the picture has been found, and both travel in one
        // packet with a zero byte between them.
        if (Served.Picture(peer.Zoom, "effect", id) is { } picture)
            peer.Send(new Packet(Op.EffectData).Short(id).Sized(Served.Data($"effect/{id}.bin")).Byte(0).Sized(picture));
    }

    private static void SendMonster(Peer peer, PayloadReader payload)
    {
        // An id beyond the catalog gives null here and so no answer, just like a missing picture.
        if (MonsterCatalog.All.ElementAtOrDefault(payload.Byte()) is not { } spec || Served.Picture(peer.Zoom, "mob", spec.Art) is not { } picture)
            return;

        var packet = new Packet(Op.MonsterData).Byte(spec.Id).Byte(0).Sized(Served.Data($"mob/{spec.Art}.bin")).Sized(picture).Bool(spec.IsBoss);
        // The flag written last above tells the client whether the frame table follows, so the
        // table must be added for bosses and for nobody else.
        peer.Send(spec.IsBoss ? packet.List(MonsterCatalog.BossFrames, (p, row) => p.List(row, (_, frame) => p.Byte(frame))) : packet);
    }

    private static void SendNamed(Peer peer, PayloadReader payload)
    {
        var name = payload.Utf();
        // Only a name listed in NamedPictures gets as far as the picture lookup, and the list also
        // supplies the number of frames.
        if (Served.NamedPictures.TryGetValue(name, out var frames) && Served.Picture(peer.Zoom, "named", name) is { } picture)
            peer.Send(new Packet(Op.NamedImage).Utf(name).Byte(frames).Sized(picture));
    }

    private static void SendEmblem(Peer peer, PayloadReader payload)
    {
        var id = payload.UnsignedByte();
        // Ids beyond the emblems wrap around: with 5 emblems, id 7 gives icon 1342. Reading the
        // byte as unsigned keeps the remainder from being negative.
        peer.Send(new Packet(Op.EmblemImages).Byte(id).Byte(1).Short(FirstEmblemIcon + id % ClanTopic.Emblems.Length));
    }
}
