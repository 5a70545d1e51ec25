/*
 * Derives a player's level from total experience by comparing it with running sums of the table's
 * upExp column.
 */
using Excel2Json.Data;

namespace Tonewheel.Data;

/// <summary>The player's level, read from the experience table.</summary>
public static partial class CustomUtlis
{
    static readonly Dictionary<int, int> _totalExpDictionary = [];
    static int? _maxPlayerLv;

    /// <summary>
    /// An empty table gives 0, and the first answer is kept.
    /// </summary>
    public static int MaxPlayerLv => _maxPlayerLv ??= TableTool.Tables.exp.Data.Select(row => row.id).DefaultIfEmpty().Max();

    /// <summary>Player level to the experience at which it begins.</summary>
    public static Dictionary<int, int> TotalExpDictionary
    {
        get
        {
            // Each row's start is stored before its own upExp is added: upExp values of 100 and
            // 150 make the first three levels begin at 0, 100 and 250.
            int total = 0;
            foreach (TableDataExp row in TableTool.Tables.exp.Data)
            {
                _totalExpDictionary[row.id] = total;
                total += row.upExp;
            }
            return _totalExpDictionary;
        }
    }

    public static int CalculatePlayerLv(int totalExp)
    {
        int reached = 1;
        foreach (var (level, needed) in TotalExpDictionary)
        {
            if (needed <= totalExp && level > reached)
                reached = level;
        }
        return reached;
    }
}
