namespace Clovendale.Lab;

/// <summary>Steers the farmer with the drag joystick, finding a way round whatever is in between.</summary>
public sealed class FieldWalker(Driver game)
{
    private const float Stride = 1;
    private const float Clearance = 0.55f;
    private const float Push = 60;
    private const int MostCells = 5000;

    private static readonly Vector3[] Neighbours =
        [.. from x in (int[])[-1, 0, 1] from z in (int[])[-1, 0, 1] where (x, z) != (0, 0) select new Vector3(x, 0, z) * Stride];

    public static Vector3 Place => WeaponManagerScript.Instace.PlayerMain.Node.Position;

    public static PlayerResourceCollectScript Load => WeaponManagerScript.Instace.PlayerMain.PlayerResourceCollect;

    /// <summary>Whether a drag in the middle of the window would move the farmer.</summary>
    public static bool CanSteer =>
        Scenes.Current.Interface.ControlAt(Screen.Size / 2) is Joystick && !GameModeSwitchScript.TutorialRunCheck;

    /// <summary>Walks until a place is near; false when something interrupts, or it cannot be reached in time.</summary>
    public bool WalkTo(Vector3 goal, float near = 0.8f, double seconds = 15)
    {
        goal = goal.WithY(0);
        var way = WayTo(goal, near);
        return Steer(seconds, () =>
        {
            while (way.Count > 1 && Vector3.Distance(Place, way.Peek()) < 1.2f * Stride)
                way.Pop();
            return Vector3.Distance(Place, goal) <= near ? null : (way.Count > 1 ? way.Peek() : goal) - Place;
        });
    }

    /// <summary>Pushes the stick one way for a while, whatever is in the way.</summary>
    public void Walk(Vector3 direction, double seconds) => Steer(seconds, () => direction);

    /// <summary>Walks up against a tile that is for sale; true when it is there.</summary>
    public bool WalkUpTo(GroundTileScript tile)
    {
        var gate = Neighbours.Where(way => way.Length() <= Stride)
            .Select(way => tile.Node.Position + (way * ((FieldMap.TileSide / 2) + 1)))
            .Where(place => IsFree(place) && WayTo(place, Stride).Count > 0)
            .OrderBy(place => Vector3.Distance(place, Place))
            .FirstOrDefault(Place);
        if (!WalkTo(gate))
            return false;
        Walk(tile.Node.Position - Place, 0.3);
        return true;
    }

    private static bool IsFree(Vector3 place) =>
        !Physics.AnyInSphere(place + Vector3.UnitY, Clearance, Layers.Wall | Layers.Timber);

    /// <summary>The steps to a place, the first on top; empty when there is no way.</summary>
    private static Stack<Vector3> WayTo(Vector3 goal, float near)
    {
        var start = Vector3.Round(Place / Stride) * Stride;
        Dictionary<Vector3, (Vector3 From, float Length)> reached = new() { [start] = (start, 0) };
        PriorityQueue<Vector3, float> frontier = new([(start, 0f)]);
        Stack<Vector3> way = [];
        while (reached.Count < MostCells && frontier.TryDequeue(out var cell, out _))
        {
            if (Vector3.Distance(cell, goal) <= near + Stride)
            {
                for (way.Push(goal); cell != start; cell = reached[cell].From)
                    way.Push(cell);
                break;
            }

            foreach (var step in Neighbours.Where(step => !reached.ContainsKey(cell + step) && IsFree(cell + step)))
            {
                reached[cell + step] = (cell, reached[cell].Length + step.Length());
                frontier.Enqueue(cell + step, reached[cell + step].Length + Vector3.Distance(cell + step, goal));
            }
        }

        return way;
    }

    /// <summary>Holds the stick along a heading until there is none left; false if it ends any other way.</summary>
    private bool Steer(double seconds, Func<Vector3?> heading)
    {
        if (!CanSteer)
            return false;
        var middle = Screen.Size / 2;
        game.MoveTo(middle);
        game.SetButton(down: true);
        var end = game.Seconds + seconds;
        while (heading() is { } direction && game.Seconds < end && CanSteer)
        {
            var seen = Vector3.Transform(direction.Normalized(), Rotations.Euler(0, -FarmMap.CameraYaw, 0));
            game.MoveTo(middle + (new Vector2(seen.X, -seen.Z) * Push));
            game.Step();
        }

        game.SetButton(down: false);
        return heading() is null;
    }
}
