/*
 * Runs the drawing groups named on the command line, or all of them when none is named, and writes
 * their files into the repository. The arguments are checked before anything is drawn, so a wrong
 * name ends with the usage text and exit code 2 and leaves the files as they were.
 */
using Zorbel.Art.Fonts;
using Zorbel.Art.Interface;
using Zorbel.Art.Overlay;
using Zorbel.Art.Sounds;
using Zorbel.Art.World;
using Zorbel.Art.World.Creatures;
using Zorbel.Art.World.Effects;
using Zorbel.Art.World.Props;
using Zorbel.Art.World.Scenery;

(string Name, Action<ArtOutput> Draw)[] groups =
[
    ("fonts", FontArt.Draw),
    ("sprites", SpriteArt.Draw),
    ("effects", ServedEffects.Draw),
    ("monsters", Monsters.Draw),
    ("bosses", Bosses.Draw),
    ("scenery", SceneryArt.Draw),
    ("props", PropArt.Draw),
    ("interface", InterfaceArt.Draw),
    ("overlay", OverlayArt.Draw),
    ("transfers", TransferPictures.Draw),
    ("sounds", SoundArt.Draw),
];

var names = args.ToList();
string? sheetFolder = null;
// A final --sheets without a folder stays among the names and so fails the check below.
if (names.IndexOf("--sheets") is var option and >= 0 && option + 1 < names.Count)
{
    sheetFolder = names[option + 1];
    names.RemoveRange(option, 2);
}

if (names.Except(groups.Select(group => group.Name)).Any())
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Zorbel.Art -- [group...] [--sheets <folder>]");
    Console.Error.WriteLine($"Groups: {string.Join(", ", groups.Select(group => group.Name))}");
    return 2;
}

var repository = new DirectoryInfo(AppContext.BaseDirectory);
// Climbs from the built program's folder, so the current directory does not matter.
while (!File.Exists(Path.Combine(repository.FullName, "Zorbel.slnx")))
    repository = repository.Parent ?? throw new DirectoryNotFoundException("The tool must be built inside the repository.");

// Groups run in the order of the table, whatever the order of the arguments.
foreach (var (name, draw) in groups.Where(group => names.Count == 0 || names.Contains(group.Name)))
{
    // A new output for each group keeps its file count and contact sheet separate.
    var output = new ArtOutput(repository.FullName);
    draw(output);
    if (sheetFolder is not null)
        ContactSheets.Write(sheetFolder, name, output);
    Console.WriteLine($"{name}: {output.FileCount} files");
}

return 0;
