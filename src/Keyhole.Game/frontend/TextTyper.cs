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
        // Take the scene's text, and keep it from being drawn whole before the typing begins.
        var label = Find<UiText>();
        if (label == null) return;
        objective_text = label.Text;
        label.Text = "";
    }

    protected override void OnSceneStart()
    {
        sound = Find<SoundSource>();
        StartRoutine(TypeText());
    }

    // Hiding the label ends the typing for good: leave the whole text, not half a sentence, for its return.
    protected override void OnDisabled()
    {
        if (textComp != null) textComp.Text = message;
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
