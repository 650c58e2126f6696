namespace Clovendale.Content;

/// <summary>
/// The ground plan of one feed or milk area: two rows of stands that face outward, east and west, with room for the
/// cows between them and a lane for the workers outside each. Cows come and go by one end.
/// </summary>
/// <param name="Center">The middle of the area.</param>
/// <param name="Aisle">Half the width of the room between the rows.</param>
/// <param name="GateEnd">1 when the cows' gate is in the north end, -1 for the south.</param>
/// <param name="WorkerEnd">The end from which the workers come, and at which the first stands are.</param>
public sealed record Pen(Vector3 Center, float Aisle, int GateEnd, int WorkerEnd)
{
    public const int Stands = 6;
    public const float HalfLength = 9;

    /// <summary>How far ahead of a cow's place its worker stands.</summary>
    public const float WorkerReach = 3;

    /// <summary>How far behind the cows' places the aisle begins.</summary>
    private const float StallDepth = 2;

    /// <summary>From the end of an area to the middle of the lane that passes it.</summary>
    private const float Verge = 2.1f;

    public float HalfWidth => Aisle + StallDepth + StandModels.Front;

    public Plot Plot => new(Center.X - HalfWidth, Center.X + HalfWidth, Center.Z - HalfLength, Center.Z + HalfLength);

    public Vector3 Gate => Along(GateEnd * HalfLength);

    /// <summary>Where the way out of the gate meets the lane.</summary>
    public Vector3 Outside => Along(GateEnd * (HalfLength + Verge));

    public Vector3 Along(float north) => Center + new Vector3(0, 0, north);

    /// <summary>-1 for a stand of the west row, 1 for the east. They are bought in turn.</summary>
    public static int Side(int stand) => stand % 2 == 0 ? -1 : 1;

    public Vector3 StandPlace(int stand) => Center
        + new Vector3(Side(stand) * (Aisle + StallDepth), 0, WorkerEnd * StandModels.Width * (1 - (stand / 2)));

    public float LaneX(int side) => Center.X + (side * (Aisle + StallDepth + WorkerReach));
}
