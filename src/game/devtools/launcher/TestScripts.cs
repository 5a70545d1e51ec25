using Tonewheel.Level;

namespace Tonewheel.DevTools;

public sealed class TestScripts : Component
{
    const float Spacing = 100f;

    public BuildingAppearZByCharacter[] Changes = [];

    /// <summary>Lines the fading buildings up along the road, to compare their opacity.</summary>
    public void TestBuildingAlpha()
    {
        Changes = GetAllBelow<BuildingAppearZByCharacter>(includeInactive: true);
        for (int i = 0; i < Changes.Length; i++)
        {
            Changes[i].Transform.Position = Vector3.Forward * Spacing * i;
            Changes[i].RefreshAlpha(0f);
        }
    }
}
