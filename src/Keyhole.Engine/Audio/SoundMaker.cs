namespace Keyhole.Engine;

/// <summary>
/// Makes clips by name. "synth:NAME": a built-in effect, else the recipe content/sounds/NAME.sound.json.
/// A plain "NAME": the recipe, else a WAV file we made, content/sounds/NAME.wav (16-bit PCM).
/// A clip made from a file can be made again from it, so it may let go of its samples while no scene plays it;
/// a built-in effect is a few kilobytes and keeps them.
/// </summary>
internal static class SoundMaker
{
    internal static SoundClip? Make(Runtime runtime, string name)
    {
        bool synth = name.StartsWith("synth:", StringComparison.Ordinal);
        var bare = synth ? name["synth:".Length..] : name;
        if (bare.Length == 0 || bare.Contains("..", StringComparison.Ordinal)) return null;
        if (synth && Synthesizer.BuiltIn(bare) is { } builtIn) return builtIn;
        var made = FromFile(runtime, name, bare, synth);
        if (made != null) made.MakeAgain = () => FromFile(runtime, name, bare, synth);
        return made;
    }

    private static SoundClip? FromFile(Runtime runtime, string name, string bare, bool synth)
    {
        var source = runtime.Scenes.Source;
        var recipe = source.ReadFile($"sounds/{bare}.sound.json");
        if (recipe != null) return SoundRecipe.Parse(recipe.Value.Text, recipe.Value.File).Render(name);

        if (!synth && source is FolderSceneSource folder)
        {
            var path = Path.Combine(folder.Folder, "sounds", bare + ".wav");
            if (File.Exists(path)) return WavFile.Read(path, name);
        }
        return null;
    }
}
