namespace Zorbel.Art.Output;

/// <summary>Shows everything that a group drew side by side, so that it can be judged without starting the game.</summary>
internal static class ContactSheets
{
    private const int Zoom = 2;
    private const int RowWidth = 760;

    public static void Write(string folder, string group, ArtOutput output)
    {
        if (output.Pictures.Count == 0)
            return;

        Directory.CreateDirectory(folder);
        var sheet = new Shelves(RowWidth, int.MaxValue, gap: 3);
        foreach (var picture in output.Pictures.Distinct().OrderBy(picture => picture.Height))
            sheet.Add(picture);

        File.WriteAllBytes(Path.Combine(folder, $"{group}.png"), sheet.ToPicture(Rgb(0x7C93AD)).ToPng(Zoom));
        foreach (var (name, preview) in output.Previews)
            File.WriteAllBytes(Path.Combine(folder, $"{group}-{name}.png"), preview.ToPng(Zoom));
    }
}
