/*
 * Keeps reusable objects for the field: bare drops in one queue, models in a queue for each
 * resource kind, and launchers and hit effects in rings. Other scripts reach it through static
 * delegates, which it fills while enabled; OnStart must have built the stores before these are
 * called. A launcher asks for a drop, the drop borrows a model of its kind, and both come back
 * together through ReturnResourceParticleObject. Landed drops are also listed in order of landing,
 * so that the oldest can be cleared when too many lie about.
 */
namespace Clovendale.Game;

/// <summary>Makes the field's drops, their models, their launchers and the hit effects once, and lends them out.</summary>
public sealed class PoolingScript : Script
{
    /// <summary>
    /// Indexes into ResourceParticleSpawner and, as it is filled in the same order, into
    /// TempParticleSpawnerScript.
    /// </summary>
    public const int GrassLauncher = 0;
    public const int ToolLauncher = 1;

    private readonly Queue<ResourceParticleObjectScript> TempResourceParticleObjectStore = new();
    private readonly List<RingPool<ResourcesParticleSpawnerScript>> TempParticleSpawnerScript = [];
    private readonly List<SpawnEffectDataStore> spawnEffectDataStore = [];
    /// <summary>
    /// Oldest first, since landing adds at the end and lifting removes from wherever the drop
    /// stands.
    /// </summary>
    private readonly List<ResourceParticleObjectScript> lying = [];

    public delegate ResourceParticleObjectScript getresourceparticleobject();

    public delegate void returnresourceparticleobject(int resourceindex, ResourceParticleObjectScript resourceobject);

    public delegate ResourceInfoScript getresourceobject(int resourceindex);

    public delegate void getresourcesparticlespawner(int spawnerindex, int Index, Node position);

    public delegate void HitParticleSpawn(int Index, Node position);

    public static getresourceparticleobject? GetResourceParticleObject { get; set; }

    public static returnresourceparticleobject? ReturnResourceParticleObject { get; set; }

    public static getresourceobject? GetResourceObject { get; set; }

    public static getresourcesparticlespawner? GetResourcesParticleSpawner { get; set; }

    public static HitParticleSpawn? HitParticleSpawnFunction { get; set; }

    public static Action<ResourceParticleObjectScript>? DropLanded { get; set; }

    public static Action<ResourceParticleObjectScript>? DropLifted { get; set; }

    /// <summary>Beyond this the oldest drop is cleared away, or cutting with a full back would bury the field.</summary>
    public int MostDropsLying { get; init; } = 400;

    public required ResourcesDataScript resourceDataScript { get; init; }

    /// <summary>The launcher of grass, then that of trees and stones.</summary>
    public required Func<ResourcesParticleSpawnerScript>[] ResourceParticleSpawner { get; init; }

    public int TotalResourceParticleSpawn { get; init; } = 10;

    public required Func<ResourceParticleObjectScript> ResourceParticleObject { get; init; }

    public int TotalResourceParticleObjectSpawn { get; init; } = 300;

    public ResourceParticleObjectScript GetResourceParticleObjectFunction()
    {
        // An empty queue is refilled with a whole new batch, 300 by default, so the stock grows
        // with demand; a batch of 0 would make Dequeue throw.
        if (TempResourceParticleObjectStore.Count == 0)
            ResourceParticleObjectFunction();
        return TempResourceParticleObjectStore.Dequeue();
    }

    public ResourceInfoScript GetResourceObjectFunction(int resourceindex)
    {
        var free = spawnEffectDataStore[resourceindex].ParticleStoreObject;
        if (free.Count == 0)
            ResourceObjectSpawnFunction(resourceindex);
        return free.Dequeue();
    }

    public void ReturnResourceParticleObjectFunction(int resourceindex, ResourceParticleObjectScript resourceobject)
    {
        // A move still running would carry on into the drop's next trip.
        resourceobject.Node.StopTweens();
        TempResourceParticleObjectStore.Enqueue(Shelve(resourceobject));
        // The model goes back to the queue of its own kind, while the bare drop can serve for any.
        ReturnResourceObjectFunction(resourceindex, resourceobject.ResourceObject);
    }

    /// <summary>
    /// Nobody hands the launcher back, unlike a drop or a model; the throw is over when SetData
    /// returns.
    /// </summary>
    public void GetResourcesParticleSpawnerFunction(int spawnerindex, int resourceIndex, Node spawnposition) =>
        TempParticleSpawnerScript[spawnerindex].Next().SetData(resourceIndex, spawnposition);

    public void HitParticleSpawnF(int Index, Node position) =>
        spawnEffectDataStore[Index].HitEffectParticleStoreObject.Next().SetResourcePosition(position);

    /// <summary>
    /// The delegates are static, so OnDisable has to take off exactly what is added here. With two
    /// pools enabled, a getter would take an object from both and return only the second's.
    /// </summary>
    protected override void OnEnable()
    {
        GetResourceParticleObject += GetResourceParticleObjectFunction;
        ReturnResourceParticleObject += ReturnResourceParticleObjectFunction;
        GetResourceObject += GetResourceObjectFunction;
        GetResourcesParticleSpawner += GetResourcesParticleSpawnerFunction;
        HitParticleSpawnFunction += HitParticleSpawnF;
        DropLanded += NoteLanded;
        DropLifted += NoteLifted;
    }

    protected override void OnDisable()
    {
        GetResourceParticleObject -= GetResourceParticleObjectFunction;
        ReturnResourceParticleObject -= ReturnResourceParticleObjectFunction;
        GetResourceObject -= GetResourceObjectFunction;
        GetResourcesParticleSpawner -= GetResourcesParticleSpawnerFunction;
        HitParticleSpawnFunction -= HitParticleSpawnF;
        DropLanded -= NoteLanded;
        DropLifted -= NoteLifted;
    }

    protected override void OnStart()
    {
        foreach (var (kind, data) in resourceDataScript.resourceData.Index())
        {
            var store = new SpawnEffectDataStore([], RingPool.Of(data.ParticleEffect, Node, data.TotalHitEffectParticle));
            // Added before the spawning call, which looks the store up by kind; the position in
            // this list is therefore the kind's index in resourceData.
            spawnEffectDataStore.Add(store);
            ResourceObjectSpawnFunction(kind);
            var colors = ModeMaterialAndTextureChangeManager.GetResourceParticleColor!(kind);
            foreach (var effect in store.HitEffectParticleStoreObject.Entries)
                effect.SetData(colors);
        }

        ResourceParticleSpawnerFunction();
        ResourceParticleObjectFunction();
    }

    private void NoteLanded(ResourceParticleObjectScript drop)
    {
        lying.Add(drop);
        if (lying.Count <= MostDropsLying)
            return;
        // With 400 allowed, the 401st landing clears the first in the list. ColliderDisable raises
        // DropLifted, which comes back to NoteLifted and takes the drop off the list, so nothing
        // is removed here.
        var oldest = lying[0];
        oldest.ColliderDisable();
        GrassAreaDataStoreScript.SubGrassPickableObject?.Invoke(oldest.Node);
        ReturnResourceParticleObjectFunction(oldest.ResourceID, oldest);
    }

    private void NoteLifted(ResourceParticleObjectScript drop) => lying.Remove(drop);

    private void ResourceParticleSpawnerFunction()
    {
        foreach (var template in ResourceParticleSpawner)
            TempParticleSpawnerScript.Add(RingPool.Of(template, Node, TotalResourceParticleSpawn));
    }

    private void ReturnResourceObjectFunction(int kind, ResourceInfoScript model) =>
        spawnEffectDataStore[kind].ParticleStoreObject.Enqueue(Shelve(model));

    private void ResourceParticleObjectFunction() =>
        Stock(TempResourceParticleObjectStore, TotalResourceParticleObjectSpawn, ResourceParticleObject);

    private void ResourceObjectSpawnFunction(int kind)
    {
        var (data, free) = (resourceDataScript.resourceData[kind], spawnEffectDataStore[kind].ParticleStoreObject);
        var color = ModeMaterialAndTextureChangeManager.GetResourceColor!(kind);
        Stock(free, data.TotalSpawn, data.ResourceObject);
        // The queue was empty before Stock, both at the start and on a refill, so this colours
        // just the new batch.
        foreach (var model in free)
            model.SetData(color);
    }

    private void Stock<T>(Queue<T> store, int count, Func<T> template)
        where T : Component
    {
        for (var i = 0; i < count; i++)
            store.Enqueue(Shelve(template()));
    }

    /// <summary>
    /// New and returned objects both pass through here before they are queued, so each waits with
    /// its local position at zero, wherever its last trip ended.
    /// </summary>
    private T Shelve<T>(T item)
        where T : Component
    {
        RingPool.Return(item.Node, Node);
        item.Node.LocalPosition = Vector3.Zero;
        return item;
    }

    /// <summary>The free models and the hit effects of one kind of resource.</summary>
    private sealed record SpawnEffectDataStore(
        Queue<ResourceInfoScript> ParticleStoreObject, RingPool<ResourcesParticleEffectScript> HitEffectParticleStoreObject);
}
