using System.Reflection;

namespace Tonewheel.Data;

public interface IOnCreate
{
    void OnCreate();
}

public interface IUpgradeFrom
{
    void OnUpgradeFrom(object lastData);
}

public interface ISaveData : IOnCreate, IUpgradeFrom;

/// <summary>Each version of the profile derives from the one before. Class and field names are the data file's format.</summary>
public abstract class BaseSaveData : ISaveData
{
    /// <summary>Fills a new profile. An override runs its base first.</summary>
    public abstract void OnCreate();

    /// <summary>Takes one step from the previous version. An override must not run its base, whose step is already done.</summary>
    public abstract void OnUpgradeFrom(object lastData);

    /// <summary>A shallow copy: afterwards both records share their maps.</summary>
    public static void CopyFieldFrom<TSource, TTarget>(TSource source, TTarget target) where TSource : notnull
    {
        foreach (FieldInfo field in source.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(target, field.GetValue(source));
    }
}
