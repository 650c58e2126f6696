namespace Clovendale.Lab;

/// <summary>The pictures of one feature. Every class that implements this is found and run.</summary>
internal interface IGalleryChapter
{
    void Shoot(Gallery gallery);
}

/// <summary>Takes named pictures, each wide and upright, and notes what is wrong with them.</summary>
internal sealed class Gallery(string folder, DriverOptions options)
{
    private Driver? driver;

    public List<string> Pictures { get; } = [];

    public List<string> Flaws { get; } = [];

    public int Errors { get; private set; }

    /// <summary>Starts a new game in place of the last: in a world's scene, unless another is named.</summary>
    public Driver Start(Action<GameDataSave>? save, int world = 0, string? scene = WorldScene.FirstName)
    {
        Finish();
        return driver = new Driver(options with { DataFolder = null, Prepare = save, World = world, Scene = scene });
    }

    public void Shoot(string name)
    {
        Shoot(name + "-upright", DriverOptions.Upright);
        Shoot(name, options.Size);
    }

    /// <summary>Takes the picture with the idle camera over a place, showing twice its size in height.</summary>
    public void Shoot(string name, Vector3 place, float size)
    {
        var rig = driver!.Scene.Find<CameraController>();
        (rig.Node.Position, rig.Cam.Size) = (place, size);
        Shoot(name);
    }

    public void Finish()
    {
        driver?.Dispose();
        Errors += driver?.Errors ?? 0;
        driver = null;
    }

    private void Shoot(string name, Vector2 size)
    {
        driver!.Host.WindowSize = size;
        driver.MoveTo(new Vector2(-1));
        driver.Wait(0.1);

        // A button that is sliding in is off screen only for a moment.
        driver.WaitUntil(() => !Sight.Flaws(driver.Scene).Any(), 1);
        driver.Shot(Path.Combine(folder, name + ".png"));
        Pictures.Add(name + ".png");
        Flaws.AddRange(Sight.Flaws(driver.Scene).Select(flaw => $"{name}: {flaw}"));
    }
}
