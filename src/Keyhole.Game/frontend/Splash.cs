using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The first screen: types the loading message letter by letter with a click per letter, and after
/// <see cref="SceneTime"/> seconds hands over to the main menu.
/// </summary>
public sealed class Splash : Behaviour
{
    /// <summary>A leading blank, then three lines: 24 characters in all.</summary>
    public const string LoadingMessage = " LOADING\nPLEASE WAIT\n...";

    private string objective_text = "";
    public float letterPause = 0.1f;
    public SoundSource? sound;
    public UiText? textComp;
    private string message = "";
    public float SceneTime;

    protected override void OnSceneStart()
    {
        Clock.Scale = 1f;
        sound = Find<SoundSource>();
        objective_text = LoadingMessage;
        StartRoutine(SceneToLoad());
        StartRoutine(TypeText());
    }

    private IEnumerator<Wait> SceneToLoad()
    {
        yield return Wait.Seconds(SceneTime);
        Runtime.Scenes.Load("MainMenu");
    }

    private IEnumerator<Wait> TypeText()
    {
        yield return Wait.Seconds(0.2f);
        message = objective_text;
        var label = textComp!;
        label.Text = "";
        for (int i = 0; i < message.Length; i++)
        {
            label.Text += message[i];
            // The click is only decoration: a splash without one still types.
            sound?.Play();
            yield return Wait.Seconds(letterPause);
        }
    }
}
