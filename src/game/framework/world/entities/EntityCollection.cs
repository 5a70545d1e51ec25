/*
 * Indexes entities by id, filters them by type, and disposes whatever is left when the component
 * is destroyed.
 */
namespace Tessel;

public sealed class EntityCollection : Component, IBuildBind, IDispose
{
    public Dictionary<int, IEntity> EntitiesDictionary { get; } = [];

    public void AddEntity(IEntity entity) => EntitiesDictionary.Add(entity.EId, entity);

    public void RemoveEntity(IEntity entity) => EntitiesDictionary.Remove(entity.EId);

    public List<IEntity> GetEntities(EntityType entityType) =>
        [.. EntitiesDictionary.Values.Where(entity => entity.EntityType == entityType)];

    /// <summary>
    /// An entity with the right type tag but another class stays in the list as null.
    /// </summary>
    public List<T?> GetEntities<T>(EntityType entityType) where T : class, IEntity =>
        GetEntities(entityType).ConvertAll(entity => entity as T);

    public void OnBuildBindSuccess() { }

    public void Dispose()
    {
        // The array is a snapshot, because entities may leave the dictionary while the loop
        // disposes them.
        foreach (var entity in EntitiesDictionary.Values.Reverse().ToArray())
            entity.Dispose();
        EntitiesDictionary.Clear();
    }

    protected override void OnDestroyed() => Dispose();
}
