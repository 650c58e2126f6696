/*
 * Takes items off the carried stack, one at a time. A sell point starts a named routine that hands
 * over the last item of its kind every 0.05 seconds until none is left, while ground being paid
 * for takes a single item for each call. Both ways go through SellHayObjects, which drops the item
 * from the counts at once but keeps it in ResourceObjects until its jump has ended. Meanwhile
 * ResetResourcesPositions closes the gaps, passing over what is still in the air.
 */
namespace Clovendale.Game;

// How items leave the stack: into a sell point, or onto ground that is being paid for.
public sealed partial class PlayerResourceCollectScript
{
    /// <summary>
    /// Items handed over but still jumping. They remain in ResourceObjects, so the number resting
    /// on the stack is ResourceObjects.Count minus this count.
    /// </summary>
    private readonly HashSet<ResourceParticleObjectScript> leaving = [];
    private ResourcesSellTriggerScript? SellPointScript;
    private bool SellResourceStartCheck;
    private bool ArrowDisableCheck;

    public void SellResourcesStartFunction(ResourcesSellTriggerScript sellpointscript)
    {
        SellPointScript = sellpointscript;
        startBlinking = false;
        // The flag stays set after the routine has run out, so another sale needs
        // SellResourcesStopFunction first.
        if (numberOfResourceHoldings == 0 || SellResourceStartCheck)
            return;
        SellResourceStartCheck = true;
        StartRoutine(nameof(SellResourcesTimeDelay), SellResourcesTimeDelay(sellpointscript));
    }

    public void SellResourcesStopFunction()
    {
        SellPointScript?.ResourceSellParticle.Active = false;
        StopRoutine(nameof(SellResourcesTimeDelay));
        SellResourceStartCheck = false;
    }

    /// <summary>
    /// The stack must hold an item of this kind, or the index from the end throws;
    /// GetResourceAmountFunction tells how many there are.
    /// </summary>
    public void SpendResourceFunction(Node target, int resourceid)
    {
        startBlinking = false;
        SellHayObjects(SeparateResource[resourceid][^1], target);
        StartRoutine(ResetResourcesPositions(0.5f));
    }

    private IEnumerable<Wait> SellResourcesTimeDelay(ResourcesSellTriggerScript sellPoint)
    {
        yield return Wait.Seconds(0.5f);
        // This is the live list, so items that land during the sale are sold too.
        var goods = SeparateResource[sellPoint.ResourceID];
        sellPoint.ResourceSellParticle.Active = goods.Count > 0;
        startBlinking = false;
        if (IAmPlayer)
            GameModeSwitchScript.Instance.ArrowTutorialCompleteFunction();
        while (goods.Count > 0)
        {
            Sell(goods[^1], sellPoint);
            StartRoutine(ResetResourcesPositions(0.1f));
            yield return Wait.Seconds(0.05f);
        }

        // The last jump takes 0.28 seconds, so it has ended before the owner hears of it.
        yield return Wait.Seconds(0.3f);
        sellPoint.ResourceSellParticle.Active = false;
        if (sellPoint.ResourceID == ResourcesDataScript.Grass)
            IntractWithParent?.IntractWithParent();
    }

    private void Sell(ResourceParticleObjectScript item, ResourcesSellTriggerScript sellPoint)
    {
        SellHayObjects(item, sellPoint.Target);
        PlayCollectSound(item.ResourceID);
        if (item.ResourceID != ResourcesDataScript.Grass)
        {
            sellPoint.CoinSpawnFunction(IAmPlayer);
            return;
        }

        StorageManagerScript.GrassAdd?.Invoke(1, IAmPlayer);
        if (!IAmPlayer || ArrowDisableCheck)
            return;
        ArrowDisableCheck = true;

        // The arrow may be leading to the tool shop by now.
        if (!GameModeSwitchScript.Instance.CharacterBackStorageTutorialStartCheck)
            WeaponManagerScript.Instace.PlayerMain.PlayerArrow?.ArrowStatus(status: false);
    }

    private void SellHayObjects(ResourceParticleObjectScript item, Node target)
    {
        SeparateResource[item.ResourceID].Remove(item);
        leaving.Add(item);
        prevHay = null;
        numberOfResourceHoldings--;
        ReportLoad();
        item.Node.Reparent(target);
        item.Node.JumpTo(target.Position + Vector3.UnitY, height: 0.3f, jumps: 1, seconds: 0.28f).Then(() =>
        {
            leaving.Remove(item);
            ResourceObjects.Remove(item);
            PoolingScript.ReturnResourceParticleObject?.Invoke(item.ResourceID, item);
        });
    }

    /// <summary>Closes the gaps that handed-over items have left.</summary>
    private IEnumerable<Wait> ResetResourcesPositions(float delaytime)
    {
        yield return Wait.Seconds(delaytime);
        var index = 0;
        foreach (var item in ResourceObjects)
        {
            if (!leaving.Contains(item))
                Stow(item.Node, index++);
        }
    }
}
