namespace Clovendale.Game;

/// <summary>The flap at the top of the wheel, which each passing peg knocks aside with a tick.</summary>
public sealed class SpinWheelPointer : Script
{
    private const float KnockDegrees = 28;
    private const float SwingBackSeconds = 0.3f;

    /// <summary>Knocks the flap along with a wheel that turns anticlockwise (1) or clockwise (-1).</summary>
    public void Knock(int direction)
    {
        Node.StopTweens();
        Node.LocalEuler = new Vector3(0, 0, -direction * KnockDegrees);
        Node.LocalRotateTo(Vector3.Zero, SwingBackSeconds).Eased(Ease.OutBack);
        Hithandler();
    }

    public void Hithandler() => SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.SpinWheelPointer);
}
