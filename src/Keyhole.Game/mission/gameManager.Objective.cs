using Keyhole.Engine;

namespace Keyhole.Game;

public sealed partial class gameManager
{
    public void StartObjective()
    {
        Clock.Scale = 1f;
        sound = textComp.Object.Find<SoundSource>()!;
        objective_text = AllLevelsData[LevelNumber].LevelHint;
        _typedAtOnce = false;
        StartRoutine(TypeText());
    }

    /// <summary>Types the objective into its label one letter at a time, with a click per letter.</summary>
    public IEnumerator<Wait> TypeText()
    {
        yield return Wait.Seconds(0.2f);
        message = objective_text;
        if (_typedAtOnce) { textComp.Text = message; yield break; }
        textComp.Text = "";
        for (int i = 0; i < message.Length; i++)
        {
            if (_typedAtOnce) { textComp.Text = message; yield break; }
            textComp.Text += message[i];
            sound.Play();
            yield return Wait.Seconds(letterPause);
        }
    }

    private bool _typedAtOnce;

    /// <summary>True while the objective is still being typed out.</summary>
    public bool IsTypingObjective => !_typedAtOnce && textComp.Text != objective_text;

    /// <summary>The player confirmed the objective: the mission's content appears and its task chain starts.</summary>
    public void OK_Objective()
    {
        // With the typing finished at a press, the first press shows the whole objective and the next confirms it.
        if (Runtime.Settings.Accessibility.FinishTyping && IsTypingObjective)
        {
            _typedAtOnce = true;
            textComp.Text = objective_text;
            return;
        }
        Objective_Dialouge.Show(false);
        AllLevelsData[LevelNumber].Levels!.Show(true);
        IsGameStart = true;
    }
}
