namespace Clovendale.Game;

/// <summary>The base of a row of slots that are bought one after another, with a sign on the next.</summary>
public abstract class BuyAndSpawnAreaBase : Script
{
    public required Func<Node> NextBuySign { get; init; }

    /// <summary>The slots bought.</summary>
    public int TempStartValue { get; protected set; }

    /// <summary>The slots filled in the scene.</summary>
    public int SpawnCounter { get; protected set; }

    /// <summary>The slots that the row has.</summary>
    public int TotalBuyItemLength { get; protected set; }

    public Node? TempNextBuySign { get; private set; }

    /// <summary>Whether a slot is bought and not filled yet.</summary>
    protected bool HasSlotToFill => SpawnCounter < Math.Min(TempStartValue, TotalBuyItemLength);

    /// <summary>Fills the slots that were saved.</summary>
    public virtual void StartSpawnFunction(int currentvalue)
    {
    }

    public virtual void BuyFunction()
    {
    }

    /// <summary>Moves the sign to the next slot, shown only when that can be bought; a full row has no sign.</summary>
    public virtual void SpawnFunction(Node? nexttarget, bool unlock)
    {
        if (TempStartValue >= TotalBuyItemLength || nexttarget is null)
        {
            TempNextBuySign?.Destroy();
            TempNextBuySign = null;
            return;
        }
        TempNextBuySign ??= Node.Add(NextBuySign());
        (TempNextBuySign.Position, TempNextBuySign.Rotation) = (nexttarget.Position, nexttarget.Rotation);
        TempNextBuySign.Active = unlock;
    }
}
