namespace Clovendale.Game;

/// <summary>The button that flies the idle camera back to where it started.</summary>
public sealed class CameraMoveToDefaultPositionButtonScript : Script
{
    public void OnButtonClick()
    {
        CameraScript.CameraMovementStop?.Invoke(true);
        CameraScript.SetTarget?.Invoke(
            GameModeSwitchScript.Instance.GameCameraStartPosition, () => CameraScript.CameraMovementStop?.Invoke(false));
    }
}
