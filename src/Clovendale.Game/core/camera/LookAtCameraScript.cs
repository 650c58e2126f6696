namespace Clovendale.Game;

/// <summary>Keeps a model facing the way that a camera does. A world canvas needs none.</summary>
public sealed class LookAtCameraScript : Script
{
    public Node? CameraObject { get; set; }

    public void CameraSet(Node cameraposition) => CameraObject = cameraposition;

    protected override void OnStart() => CameraObject ??= CameraScript.getCameraPosition?.Invoke();

    protected override void OnUpdate()
    {
        if (CameraObject is not null)
            Node.Forward = CameraObject.Forward;
    }
}
