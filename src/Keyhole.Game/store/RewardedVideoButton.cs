using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Offers a rewarded video from a button. When the viewer has watched it to the end, the operations bound
/// to <see cref="Finished"/> run (the model store binds its reward there).
/// </summary>
public sealed class RewardedVideoButton : Behaviour
{
    public UiEvent Finished = new();

    private Action? _onFinished;

    public void ShowVideo()
    {
        if (Runtime.Adverts.RewardedVideoShown) return;
        _onFinished ??= OnVideoFinished;
        Runtime.Adverts.ShowRewardedVideo(_onFinished);
    }

    private void OnVideoFinished()
    {
        if (IsLive) Finished.Invoke();
    }
}
