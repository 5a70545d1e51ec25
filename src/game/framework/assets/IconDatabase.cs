/*
 * Serves sprites from a dictionary that the first Has or Get builds out of the two lists; later
 * changes to the lists are not seen.
 */
namespace Tonewheel.Framework;

/// <summary>Sprites by key, authored as two parallel lists.</summary>
public sealed class IconDatabase : Asset
{
    public List<string> Keys = [];
    public List<Sprite> Data = [];

    Dictionary<string, Sprite>? _database;

    Dictionary<string, Sprite> Database
    {
        get
        {
            if (_database is null)
            {
                _database = [];
                // Pairs by index: Data must be at least as long as Keys, and a repeated key
                // throws.
                for (int i = 0; i < Keys.Count; i++)
                    _database.Add(Keys[i], Data[i]);
            }

            return _database;
        }
    }

    public bool Has(string key) => Database.ContainsKey(key);

    public Sprite? Get(string key) => Database.GetValueOrDefault(key);
}
