using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Keeps exactly one of a list of view cameras live and steps to the next one, round the list, when its
/// bound control is pressed or the C key goes down. A zone shows the one view it names through
/// <see cref="ShowCamera"/>, whatever the player stepped to before.
/// </summary>
public sealed class CameraIndexChange : Behaviour
{
    public CameraView[] cameras = [];
    private int currentCameraIndex;

    protected override void OnSceneStart()
    {
        currentCameraIndex = 0;
        for (int i = 1; i < cameras.Length; i++) cameras[i].Object.Show(false);
        if (cameras.Length == 0) return;
        cameras[0].Object.Show(true);
        Log("Camera with name: " + cameras[0].Object.Name + ", is now enabled");
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.ActionPressed(GameAction.CameraSwitch)) changeCamera();
    }

    /// <summary>Shows the camera at <paramref name="index"/> of the list and hides the others; an index off the list is logged and ignored.</summary>
    public void ShowCamera(int index)
    {
        if (index < 0 || index >= cameras.Length)
        {
            Log($"{Object.Path} has no camera {index} to show");
            return;
        }
        currentCameraIndex = index;
        for (int i = 0; i < cameras.Length; i++)
            if (i != index) cameras[i].Object.Show(false);
        cameras[index].Object.Show(true);
        Log("Camera with name: " + cameras[index].Object.Name + ", is now enabled");
    }

    public void changeCamera()
    {
        // An empty list has nothing to switch between.
        if (cameras.Length == 0) return;
        currentCameraIndex++;
        Log("C button has been pressed. Switching to the next camera");
        cameras[currentCameraIndex - 1].Object.Show(false);
        if (currentCameraIndex < cameras.Length)
        {
            cameras[currentCameraIndex].Object.Show(true);
        }
        else
        {
            currentCameraIndex = 0;
            cameras[0].Object.Show(true);
        }
        Log("Camera with name: " + cameras[currentCameraIndex].Object.Name + ", is now enabled");
    }
}
