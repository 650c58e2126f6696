namespace Clovendale.Game;

public enum SpinDir
{
    Counter,
    ClockWise,
}

/// <summary>Turns the wheel to a sector drawn by chance, and pays that sector.</summary>
public sealed class SpinWheelController : Script
{
    private int SpinWheelItemCounter;
    private int currSector;
    private int? nextSector;
    private AudioSource? spinSound;

    /// <summary>How far the wheel has turned anticlockwise, in degrees.</summary>
    private float angle;

    public required Node SpinWheel { get; init; }
    public required SpinWheelPointer pointer { get; init; }
    public required Button WatchAdSpinButton { get; init; }
    public required Button spinButton { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>The sectors, clockwise from the one under the pointer at the start.</summary>
    public required SpinWheelItem[] spinWheelItem { get; init; }

    public float inRotTime { get; init => field = Math.Clamp(value, 0, 1); } = 0.2f;
    public float inRotAngle { get; init => field = Math.Clamp(value, 0, 10); } = 5;
    public float mainRotTime { get; init => field = MathF.Max(value, 0.1f); } = 1;
    public Ease mainRotEase { get; init; } = Ease.Linear;
    public float outRotTime { get; init => field = Math.Clamp(value, 0, 1); } = 0.2f;
    public float outRotAngle { get; init => field = Math.Clamp(value, 0, 10); } = 5;
    public float spinStartDelay { get; init => field = MathF.Max(value, 0); }

    /// <summary>The extra full turns of a spin.</summary>
    public int spinSpeedMultiplier { get; init => field = Math.Max(value, 1); } = 1;

    public SpinDir spinDir { get; set; }

    public Action? resultEvent { get; set; }

    public bool IsSpinning => nextSector is not null;

    /// <summary>Holds the drawn sector while the wheel turns, so that not even a crash takes a paid prize away.</summary>
    private static string OwedSectorKey => $"{StaticVariablesScript.FarmIndex}SpinWheelOwedSector";

    private float sectorAngleDeg => 360f / spinWheelItem.Length;

    private int rotDirF => spinDir == SpinDir.ClockWise ? -1 : 1;

    public void SpinWheelItemDataSet(int id, Sprite icon, string rewardtitle, float mints) =>
        spinWheelItem[SpinWheelItemCounter++].DataSet(id, icon, rewardtitle, mints);

    /// <summary>The spin that is paid with diamonds.</summary>
    public void StartSpin()
    {
        if (IsSpinning)
            return;
        AllspinWheelItemHighlightDisable();
        if (StoreManagerScript.TrySpendDiamonds($"{SpinWheelManager.GetRequiredCurrency()}", "CURRENCY"))
            StartSpin(completeCallBack: null);
    }

    public void WatchAdStartSpin()
    {
        AllspinWheelItemHighlightDisable();
        StartSpin(completeCallBack: null);
    }

    public void StartSpin(Action? completeCallBack)
    {
        if (IsSpinning)
            return;
        var sector = Chance.Range(0, spinWheelItem.Length);
        nextSector = sector;
        Services.Store.SetInt(OwedSectorKey, sector);
        SpinWheelButtonStatus(false);
        spinSound = SoundManagerScript.Instance.PlaySoundLoop(SoundManagerScript.Instance.SpinWheelAudioClip);

        RotateWheel(GetAngleToNextSector(sector) + (360 * spinSpeedMultiplier), () =>
        {
            Finish(sector);
            completeCallBack?.Invoke();
        });
    }

    public void AllspinWheelItemHighlightDisable()
    {
        SoundManagerScript.Click();
        foreach (var item in spinWheelItem)
            item.HighlightObjectDisable();
    }

    protected override void OnEnable() => SpinWheelManager.SpinWheelItemDataSet += SpinWheelItemDataSet;

    protected override void OnDisable() => SpinWheelManager.SpinWheelItemDataSet -= SpinWheelItemDataSet;

    // The sectors are filled in this first step, so a prize that is still owed waits for the next.
    protected override void OnStart() => After(0, () =>
    {
        if (Services.Store.HasKey(OwedSectorKey))
            CheckResult(Math.Clamp(Services.Store.GetInt(OwedSectorKey), 0, spinWheelItem.Length - 1));
    });

    protected override void OnSceneEnd() => CancelSpin();

    /// <summary>Stops the wheel where it is. The spin has been paid for, so its prize is given all the same.</summary>
    private void CancelSpin()
    {
        if (nextSector is not { } sector)
            return;
        SpinWheel.StopTweens();
        Finish(sector);
    }

    private float GetAngleToNextSector(int sector) =>
        sectorAngleDeg * ((rotDirF * (sector - currSector)) + (currSector < sector ? 0 : spinWheelItem.Length));

    /// <summary>Winds back, spins a little too far, and settles.</summary>
    private void RotateWheel(float degrees, Action stopped) =>
        Turn(-inRotAngle, inRotTime).Delayed(spinStartDelay).Then(() =>
            Turn(inRotAngle + degrees + outRotAngle, mainRotTime).Eased(mainRotEase).Then(() =>
                Turn(-outRotAngle, outRotTime).Then(stopped)));

    private Tween Turn(float degreesForward, float seconds) =>
        SpinWheel.TweenValue(() => angle, angle + (rotDirF * degreesForward), seconds, TurnTo);

    private void TurnTo(float degrees)
    {
        var pegsPassed = PegsBefore(degrees) - PegsBefore(angle);
        if (pegsPassed != 0)
            pointer.Knock(Math.Sign(pegsPassed));
        ShowAngle(degrees);

        int PegsBefore(float turned) => (int)MathF.Floor((turned / sectorAngleDeg) + 0.5f);
    }

    private void ShowAngle(float degrees) => SpinWheel.LocalEuler = new Vector3(0, 0, angle = degrees);

    private void Finish(int sector)
    {
        (currSector, nextSector) = (sector, null);
        ShowAngle(angle % 360);
        CheckResult(sector);
        SpinWheelButtonStatus(true);
        spinSound?.Stop();
        resultEvent?.Invoke();
    }

    private void CheckResult(int sector)
    {
        Services.Store.DeleteKey(OwedSectorKey);
        spinWheelItem[sector].PlayHit();
    }

    private void SpinWheelButtonStatus(bool status) =>
        spinButton.Interactable = WatchAdSpinButton.Interactable = closeButton.Interactable = status;
}
