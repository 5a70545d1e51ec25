/*
 * Shows a newly won pet. RewardPopUp handles the opening, the click and the closing, and
 * BeforeShow adds the icon and text from the pet's table row.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public sealed class GetPetPanelMediator() : RewardPopUp<GetPetPanel>(TakeAlongText, NativeScene.GetPet, BannerScene.GetPet)
{
    const int TakeAlongText = 1030001;

    public readonly record struct OpenData(int PetId, Action? CallBack);

    protected override void BeforeShow()
    {
        base.BeforeShow();
        (int petId, _callBack) = (OpenData)_dataOpen!;
        var row = TableTool.Reader.FindPetById(petId);
        _ui.m_Icon.Sprite = UIUtlis.GetIcon(row.icon);
        // The label is filled from the ability description.
        _ui.m_TxtName.Text = Texts.Get(row.abilityDesc);
    }
}
