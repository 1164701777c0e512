using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Types the text of the label on its own object letter by letter, once per start. The text is the one the
/// scene wrote into the label; the label is emptied first, so an empty label simply stays empty.
/// </summary>
public sealed class TextTyper : Behaviour
{
    public float letterPause = 0.1f;
    public SoundSource? sound;
    private string message = "";
    private UiText? textComp;
    private string objective_text = "";

    protected override void OnCreate()
    {
        // Take the scene's text before anything else can show the label.
        objective_text = Find<UiText>()?.Text ?? "";
    }

    protected override void OnSceneStart()
    {
        sound = Find<SoundSource>();
        StartRoutine(TypeText());
    }

    private IEnumerator<Wait> TypeText()
    {
        textComp = Get<UiText>();
        message = objective_text;
        textComp.Text = "";
        for (int i = 0; i < message.Length; i++)
        {
            textComp.Text += message[i];
            yield return Wait.Seconds(letterPause);
        }
    }
}
