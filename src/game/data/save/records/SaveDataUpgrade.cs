/*
 * Plans the versions between the stored and the target one, then builds each version's class in
 * turn. Upgrade uses up the queue, so an instance serves for one call.
 */
namespace Tonewheel.Data;

/// <summary>Walks a stored profile up to the target version, one version at a time.</summary>
public sealed class SaveDataUpgrade
{
    readonly Queue<SaveDataVersion> _upgradeQueue;
    readonly object _curVersionData;

    public SaveDataUpgrade(SaveDataVersion curVersion, object curVersionData, SaveDataVersion targetVersion)
    {
        SaveDataTool.Log($"【存档】 当前版本：{curVersion}   目标版本：{targetVersion}");
        _curVersionData = curVersionData;
        List<SaveDataVersion> versions = [.. SaveDataConfig.VersionDictionary.Keys.Order()];
        // From 13 to 16 in a list of 10 to 16, Take(7) keeps all and Skip(4) leaves 14, 15 and 16.
        // With equal versions nothing is left, and Upgrade returns the record it was given.
        _upgradeQueue = new(versions.Take(versions.IndexOf(targetVersion) + 1).Skip(versions.IndexOf(curVersion) + 1));
    }

    public object Upgrade()
    {
        object record = _curVersionData;
        while (_upgradeQueue.TryDequeue(out SaveDataVersion version))
        {
            SaveDataTool.Log($"【存档】 更新---> 版本：{version}");
            var next = (BaseSaveData)Activator.CreateInstance(SaveDataConfig.VersionDictionary[version].SaveDataClass)!;
            // Each class casts the record to its direct predecessor, so no version may be skipped.
            next.OnUpgradeFrom(record);
            record = next;
            SaveDataTool.Log($"【存档】 更新--->版本： {version} 完成！");
        }
        return record;
    }
}
