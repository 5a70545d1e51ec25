/*
 * Lets the player switch pets before a level, once enough levels are finished. UpdateUI reads
 * SaveData afresh and shows either the pet button, the offer of RecommandPetComponent, or neither.
 * Initialize hooks the button and should run once; SwitchOn and SwitchOff then add and remove the
 * save-data handlers that call UpdateUI.
 */
using PetModule;
using Tonewheel.Data;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Before the start: a button that cycles through the player's pets, or an offer to a player who has none.</summary>
public sealed class PetSelectorPage : Component
{
    const int PetChangedText = 1005004;

    public CanvasGroup View = null!, BtnPetView = null!, StateChange = null!;
    public RecommandPetComponent RecommandPetComponent = null!;
    public Button BtnPet = null!;
    public Image IconPet = null!;

    bool _isShow;

    public List<int> UnlockPets { get; private set; } = [];

    /// <summary>-1 when no pet is equipped.</summary>
    public int CurrentSelectPetIndex { get; private set; } = -1;

    public void Initialize()
    {
        View.Invalid();
        RecommandPetComponent.Initialize();
        RecommandPetComponent.SwitchOff();
        BtnPet.Clicked += OnBtnPetClick;
    }

    public void LateInitialize() { }

    public void SwitchOn()
    {
        // Without this guard a second call would subscribe the handlers twice, and SwitchOff
        // removes only one of each.
        if (_isShow)
            return;
        View.SetValid(_isShow = true);
        UpdateUI();
        SaveData.OnPetUnlocked += OnPetUnlocked;
        SaveData.OnPetChanged += UpdateUI;
    }

    public void SwitchOff()
    {
        View.SetValid(_isShow = false);
        SaveData.OnPetUnlocked -= OnPetUnlocked;
        SaveData.OnPetChanged -= UpdateUI;
    }

    public void UpdateUI()
    {
        // Strictly more: with a factor of 3, the selector opens after the fourth finished level.
        bool isOpen = SaveData.GetTotalFinishLevelTimes() > GameConfig.PetSelectorOpeningLevelFactor;
        UnlockPets = [.. SaveData.GetUnlockPets()];
        CurrentSelectPetIndex = UnlockPets.IndexOf(SaveData.CurrentEquipPet);

        // IndexOf gives -1 when the equipped pet is not among the unlocked ones, which hides the
        // button.
        bool showsPet = isOpen && CurrentSelectPetIndex >= 0;
        BtnPetView.SetValid(showsPet);
        if (showsPet)
        {
            IconPet.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindPetById(SaveData.CurrentEquipPet).icon);
            StateChange.SetValid(UnlockPets.Count > 1);
        }

        if (isOpen && UnlockPets.Count == 0)
            RecommandPetComponent.SwitchOn();
        else
            RecommandPetComponent.SwitchOff();
    }

    void OnPetUnlocked(int petId) => UpdateUI();

    void OnBtnPetClick()
    {
        if (UnlockPets.Count < 2)
            return;
        // Wraps round: with three pets, index 2 leads to (2 + 1) % 3 = 0, the first pet.
        int next = UnlockPets[(CurrentSelectPetIndex + 1) % UnlockPets.Count];
        if (!SaveData.GetPetData(next).IsUnlocked || SaveData.IsEquipPet(next))
            return;
        SaveData.EquipPet(next, true);
        EventCenter.Instance.Notice(EventID.ChangePet, new ChangePetMessage(next));
        UIUtlis.ShowMessage(PetChangedText);
    }
}
