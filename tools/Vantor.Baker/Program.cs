/*
 * Bakes art and audio in parallel through one cache, then writes the manifest, a cache path and
 * name for each file, once both succeed. Exits with 0 on success, 1 on asset faults and 2 on wrong
 * arguments.
 */
using System.Globalization;
using Vantor.Baker;
using Vantor.Baker.Art;
using Vantor.Baker.Synthesis;

if (args is not [var assets, var cacheFolder, var manifest])
{
    Console.Error.WriteLine("usage: Vantor.Baker ASSETS_FOLDER CACHE_FOLDER MANIFEST_FILE");
    return 2;
}

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var cache = new BakeCache(cacheFolder);
try
{
    List<BakedFile> art = [];
    List<BakedFile> audio = [];
    Parallel.Invoke(
        () => art = ArtBaker.Bake(Path.Combine(assets, "art"), cache),
        () => audio = AudioBaker.Bake(Path.Combine(assets, "audio"), cache)
    );
    File.WriteAllLines(manifest, art.Concat(audio).Select(file => $"{file.CachePath}|{file.Name}"));
    return 0;
}
catch (AggregateException failure) when (failure.Flatten().InnerExceptions.All(e => e is AssetException))
{
    // Flattening unwraps the nested parallel failures; one exception of another type among them
    // leaves the whole failure uncaught.
    foreach (var error in failure.Flatten().InnerExceptions)
        Console.Error.WriteLine(error.Message);
    return 1;
}
