/*
 * Serves the tables a client keeps for itself, each built once and then sent unchanged to the
 * peers that ask. SendVersions tells a peer the current version of the four downloads, and the
 * handlers set up by Register send a download when its op arrives. The Write methods turn the
 * catalogs into bytes, and Download wraps those bytes with a version derived from them. The
 * handlers take a peer and not a hero, so they do not depend on one.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The four versioned downloads: frame data, maps, skills and items.</summary>
internal static class TemplateTopic
{
    private const int ItemsInFirstPart = 500;
    private const int OptionCount = byte.MaxValue;

    private static readonly string[] Blobs = ["dart", "arrow", "effect", "image", "part", "skill"];

    /// <summary>
    /// Lazy puts off reading the data files until a version or the frame data is first needed. The
    /// other three downloads are built with the class, so a later change to a catalog does not
    /// reach them.
    /// </summary>
    private static readonly Lazy<Download> Frames =
        new(() => new(Op.FrameData, p => p.Each(Blobs, (_, name) => p.Sized(Served.Data($"{name}.bin")))));
    private static readonly Download Maps = new(Op.MapData, WriteMaps);
    private static readonly Download Skills = new(Op.SkillData, p => p.Byte(0).List(Folk.All, WriteClass));

    // The client takes part 2 as the end of the item download, so it goes last.
    private static readonly Download Items = new(
        Op.ItemData,
        p => p.Byte(0).List([.. Enumerable.Range(0, OptionCount)],
            (_, id) => p.Utf(ActivationSets.TextOf(id) ?? Trait.Texts.GetValueOrDefault(id, "")).Byte(0)),
        p => p.Byte(1).Short(ItemsInFirstPart).Each(Enumerable.Range(0, ItemsInFirstPart), WriteItem),
        p => p.Byte(100).Short(0),
        p => p.Byte(2).Short(ItemsInFirstPart).Short(ItemCatalog.Count)
            .Each(Enumerable.Range(0, ItemCatalog.Count).Skip(ItemsInFirstPart), WriteItem));

    public static void Register(Answers answers)
    {
        answers.OnPeer(Op.FrameData, (peer, _) => Frames.Value.SendTo(peer));
        answers.OnPeer(Op.MapData, (peer, _) => Maps.SendTo(peer));
        answers.OnPeer(Op.SkillData, (peer, _) => Skills.SendTo(peer));
        answers.OnPeer(Op.ItemData, (peer, _) => Items.SendTo(peer));
        answers.OnPeer(Op.LevelNames, (peer, _) =>
            peer.Send(new Packet(Op.LevelNames).List(PowerLevels.All, (p, level) => p.Utf(level.Title))));
    }

    /// <summary>
    /// The four versions go out in a fixed order: frames, maps, skills, items. The powers at the
    /// end and the titles of LevelNames both run over PowerLevels.All, so a level has the same
    /// position in both lists.
    /// </summary>
    public static void SendVersions(Peer peer)
    {
        peer.Send(new Packet(Op.TileSets).Raw(Served.Data("tilesets.bin")));
        peer.Send(new Packet(Op.Decorations).Raw(Served.Data("decorations.bin")));
        peer.Send(new Packet(Op.Versions).Byte(Frames.Value.Version).Byte(Maps.Version).Byte(Skills.Version).Byte(Items.Version).Byte(0)
            .List(PowerLevels.All, (p, level) => p.Long(level.Power)));
    }

    /// <summary>
    /// Maps and characters are sent without their ids, so the position in the list stands for the
    /// id. That is why the first list runs from 0 to the highest map id and fills gaps with an
    /// empty name.
    /// </summary>
    private static void WriteMaps(Packet packet) => packet
        .List([.. Enumerable.Range(0, Atlas.All.Max(map => map.Id) + 1)], (p, id) => p.Utf(Atlas.Find(id)?.Name ?? ""))
        .List([.. Enumerable.Range(0, NpcCatalog.Count).Select(NpcCatalog.Get)], (p, npc) => p.Utf(npc.Name).Parts(npc.Figure).Byte(0))
        .List(MonsterCatalog.All, WriteMonster);

    private static void WriteMonster(Packet packet, MonsterSpec spec)
    {
        const int Range = 33, Spit = 4, Thorn = 5;
        packet.Byte((int)spec.Gait).Utf(spec.Name).Int(spec.Hp).Byte(Range).Byte(spec.IsBoss ? 2 : 1)
            .Byte(spec.Gait == Gait.Flies ? Thorn : Spit);
    }

    private static void WriteClass(Packet packet, Folk folk) => packet.Utf(folk.Name).List(SkillCatalog.Of(folk), (p, skill) => p
        .Byte(skill.Id).Utf(skill.Name).Byte(SkillSpec.Levels).Byte(0).Byte((int)skill.Use).Short(skill.Icon)
        .Utf("Strength: #%").Utf(skill.Description)
        .List([.. Enumerable.Range(1, SkillSpec.Levels)], (_, level) => p
            .Short(skill.LevelId(level)).Byte(level).Long(SkillTopic.CostOf(level)).Short(skill.Mana).Int(skill.Cooldown)
            .Short(skill.Reach).Short(skill.Reach).Byte(1).Short(skill.PercentAt(level)).Short(0).Utf("Teacher Yune on Vosk Island")));

    /// <summary>
    /// Items carry no id either: the first part holds 0 to 499 and the second goes on from 500. An
    /// id without an item must still take up its place, hence GetOrBlank.
    /// </summary>
    private static void WriteItem(Packet packet, int id)
    {
        var spec = ItemCatalog.GetOrBlank(id);
        packet.Byte((int)spec.Kind).Byte(spec.Folk).Utf(spec.Name).Utf(spec.Description).Byte(1).Int(0).Short(spec.Icon).Short(spec.Part)
            .Bool(spec.Stacks);
    }

    /// <summary>Messages that each open with a version byte. The version follows the content, so an edited table is fetched again.</summary>
    private sealed class Download
    {
        private const int Versions = 127;

        private readonly Packet[] packets;

        /// <summary>
        /// Takes one writer per message. The writers run twice, once for the hash and once for the
        /// packets, so they must give the same bytes each time.
        /// </summary>
        public Download(Op op, params Action<Packet>[] parts)
        {
            var content = new Packet(op).Each(parts, (p, write) => write(p));
            // The remainder plus 1 keeps the version between 1 and 127. A first hash byte of 200,
            // for example, gives 200 % 127 + 1 = 74. Two different contents can share a version.
            Version = System.Security.Cryptography.SHA256.HashData(content.Payload)[0] % Versions + 1;
            packets = [.. parts.Select(part => new Packet(op).Byte(Version).Each([part], (p, write) => write(p)))];
        }

        public int Version { get; }

        public void SendTo(Peer peer) => Array.ForEach(packets, peer.Send);
    }
}
