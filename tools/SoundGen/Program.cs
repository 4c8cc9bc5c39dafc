using Lumivane.SoundGen.Audio;
using Lumivane.SoundGen.Clips;

// Writes every sound of the game into the folder given (by default the game's sound assets, when
// run from the repository root) and prints the numbers each clip is judged by.
var folder = args.Length > 0 ? args[0] : Path.Combine("src", "Lumivane", "Assets", "Sounds");
Directory.CreateDirectory(folder);

foreach (var effect in EffectClips.All)
{
    Write(effect.Name, effect.Render(), Effect.SampleRate);
}

Write("music", NightLoop.Render(), NightLoop.SampleRate);

void Write(string name, short[] samples, int sampleRate)
{
    WavWriter.Write(Path.Combine(folder, name + ".wav"), samples, sampleRate);
    Console.WriteLine(ClipReport.Describe(name, samples, sampleRate));
}
