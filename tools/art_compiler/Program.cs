using System.IO;
using System.Xml;

namespace Tinsel.ArtCompiler;

/// <summary>Compiles SVG sheets to Skia pictures. Arguments: the art folder, the output folder, the sheets.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        if (arguments is not [var artFolder, var outputFolder, .. var sheets])
        {
            Console.Error.WriteLine("Usage: ART_FOLDER OUTPUT_FOLDER SHEET.svg...");
            return 2;
        }
        return sheets.AsParallel().Count(sheet => !Compile(sheet, artFolder, outputFolder)) == 0 ? 0 : 1;
    }

    static bool Compile(string sheet, string artFolder, string outputFolder)
    {
        try
        {
            var sprites = new Sheet(sheet).Sprites().AsParallel().AsOrdered().Select(SpriteCompiler.Compile).ToList();
            var name = Path.ChangeExtension(Path.GetRelativePath(artFolder, sheet), SheetFile.Extension);
            var output = new FileInfo(Path.Combine(outputFolder, name));
            output.Directory!.Create();
            SheetFile.Write(output.Create(), sprites);
            return true;
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException or AggregateException)
        {
            // The build shows a line of this shape as an error in that file.
            Console.Error.WriteLine($"{sheet} : error ART1: {error.GetBaseException().Message}");
            return false;
        }
    }
}
