using Keyhole.Engine;

namespace Keyhole.Game;

public sealed partial class gameManager
{
    public void StartObjective()
    {
        Clock.Scale = 1f;
        sound = textComp.Object.Find<SoundSource>()!;
        objective_text = AllLevelsData[LevelNumber].LevelHint;
        StartRoutine(TypeText());
    }

    /// <summary>Types the objective into its label one letter at a time, with a click per letter.</summary>
    public IEnumerator<Wait> TypeText()
    {
        yield return Wait.Seconds(0.2f);
        message = objective_text;
        textComp.Text = "";
        for (int i = 0; i < message.Length; i++)
        {
            textComp.Text += message[i];
            sound.Play();
            yield return Wait.Seconds(letterPause);
        }
    }

    /// <summary>The player confirmed the objective: the mission's content appears and its task chain starts.</summary>
    public void OK_Objective()
    {
        Objective_Dialouge.Show(false);
        AllLevelsData[LevelNumber].Levels!.Show(true);
        IsGameStart = true;
    }
}
