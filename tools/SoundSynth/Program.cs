namespace SoundSynth;

/// <summary>
/// Writes the game's placeholder sounds (short effects and the looping tune) as 16-bit mono WAV files.
/// Usage: dotnet run --project tools/SoundSynth [output folder]; by default the assets/sounds folder found walking up.
/// The output is the same on every run, so the checked-in files can be rebuilt and compared.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var folder = args.Length > 0 ? args[0] : FindSoundsFolder();
        if (folder == null)
        {
            Console.Error.WriteLine("no assets folder found above the working folder; pass the output folder");
            return 1;
        }
        Directory.CreateDirectory(folder);
        foreach (var (name, render) in Recipes.All)
        {
            var samples = render();
            var path = Path.Combine(folder, name + ".wav");
            WavFile.Write(path, samples, Signal.Rate);
            Console.WriteLine($"{name,-10} {samples.Length / (float)Signal.Rate,6:0.000} s  {new FileInfo(path).Length,7} bytes");
        }
        return 0;
    }

    private static string? FindSoundsFolder()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets"))) return Path.Combine(dir.FullName, "assets", "sounds");
        return null;
    }
}
