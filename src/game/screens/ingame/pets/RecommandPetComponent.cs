/*
 * Offers GameConfig.RecommendPet in exchange for a rewarded video. PetSelectorPage calls
 * Initialize to hook the button, then SwitchOn and SwitchOff as the player's pets change. A click
 * starts the video, and Grant, passed as its callback, unlocks and equips the pet, opens the panel
 * and announces the change.
 */
using Excel2Json.Data;
using PetModule;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Offers the recommended pet for a rewarded video.</summary>
public sealed class RecommandPetComponent : Component
{
    public CanvasGroup View = null!;
    public Button Btn = null!;
    public Image Icon = null!;
    public Label TxtDesc = null!;
    public ClipPlayer Animation = null!;

    public void LoadComponent()
    {
        (View, Animation) = (Get<CanvasGroup>()!, GetBelow<ClipPlayer>(true)!);
        (Btn, Icon, TxtDesc) = (this.At<Button>("BtnGetPetByVideo"), this.At<Image>("Icon"), this.At<Label>("Desc/TxtDesc"));
    }

    public void Initialize() => Btn.Clicked += OnBtnClick;

    public void SwitchOn()
    {
        var pet = TableTool.Reader.FindPetById(GameConfig.RecommendPet);
        View.Valid();
        Icon.Sprite = UIUtlis.GetIcon(pet.icon);
        TxtDesc.Text = Texts.Get(pet.abilityDesc);
        Animation.Play();
    }

    public void SwitchOff()
    {
        View.Invalid();
        Animation.Stop();
    }

    static void OnBtnClick() => KeldaSdk.Instance.ShowVideo(VideoSceneName.ad_pet, Grant, null);

    static void Grant()
    {
        int pet = GameConfig.RecommendPet;
        // Comes first, so that the pet is already unlocked by the time it is equipped and
        // ChangePet is announced.
        SaveData.UnlockPet(pet, PetUnlockReason.ad, null, false);
        SaveData.EquipPet(pet, true);
        UIUtlis.OpenGetPetPanel(pet, null);
        EventCenter.Instance.Notice(EventID.ChangePet, new ChangePetMessage(pet));
    }
}
