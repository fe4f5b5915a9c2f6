using System.Diagnostics;
using Tarot.Engine;

// Writes the drawing of every SVG document under the given folders beside it, for the published game to read instead
// of the document. A drawing that is already of its document and of these libraries is kept.
//
//   dotnet run -c Release --project tools/Tarot.Drawings -- FOLDER...

if (args.Length == 0)
{
    Console.Error.WriteLine("usage: Tarot.Drawings FOLDER...");
    return 2;
}
var clock = Stopwatch.StartNew();
var documents = args.Where(Directory.Exists)
    .SelectMany(folder => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
    .ToList();
var (written, failed) = (0, 0);
Parallel.ForEach(
    documents,
    path =>
    {
        var drawingPath = path + VectorDrawing.Extension;
        try
        {
            var document = File.ReadAllBytes(path);
            if (File.Exists(drawingPath) && VectorDrawing.Fits(document, File.ReadAllBytes(drawingPath)))
                return;
            // Written beside and moved into place, so that a stopped step leaves no half file.
            var partial = drawingPath + ".partial";
            File.WriteAllBytes(partial, VectorDrawing.Write(document));
            File.Move(partial, drawingPath, overwrite: true);
            Interlocked.Increment(ref written);
        }
        catch (Exception exception)
        {
            // The game reads such a document itself, and tells then what is wrong with it.
            Console.Error.WriteLine($"{path}: {exception.Message}");
            File.Delete(drawingPath);
            Interlocked.Increment(ref failed);
        }
    }
);
Console.WriteLine(
    $"{written} drawings written, {documents.Count - written - failed} kept, {failed} failed, in {clock.Elapsed.TotalSeconds:0.0} s"
);
return 0;
