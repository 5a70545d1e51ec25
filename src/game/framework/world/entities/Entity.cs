/*
 * Gives each entity an integer id and registers it with ESModule from its base constructor until
 * Dispose, which calls a hook before and after the removal.
 */
namespace Tessel;

public enum EntityType
{
    Plate,
    Chunk,
    Building,
}

public interface IEntity : IDispose
{
    EntityType EntityType { get; }
    int EId { get; }
}

/// <summary>Belongs to the world's collection from construction until it is disposed.</summary>
public abstract class Entity : IEntity
{
    static int EntityIdNum;

    protected Entity()
    {
        EId = EntityIdNum++;
        ESModule.AddEntity(this);
    }

    public int EId { get; }
    public abstract EntityType EntityType { get; }

    /// <summary>
    /// An entity still registered at this point can share its id with one made later.
    /// </summary>
    public static void Reset() => EntityIdNum = 0;

    public void Dispose()
    {
        BeforeDispose();
        ESModule.RemoveEntity(this);
        AfterDispose();
    }

    protected virtual void BeforeDispose() { }
    protected virtual void AfterDispose() { }
}
