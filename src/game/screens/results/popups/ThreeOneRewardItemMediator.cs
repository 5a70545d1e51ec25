/*
 * Fills a pooled reward card from a model. OnPoolObjectInit wires the icon loader and the button,
 * and each Set then swaps the stored callback, switches on the group of the model's type and fills
 * only that group's widgets. OnPoolObjectInit has to run before Set, which uses the icon loader.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>One card of the choose-one-of-three offer.</summary>
public sealed class ThreeOneRewardItemMediator : ThreeOneRewardItem
{
    const int PetText = 1027002, SkinText = 1027003;

    Action? click;
    MotorIconSlot iconLoader = null!;

    public override void OnPoolObjectInit()
    {
        iconLoader = new MotorIconSlot(m_MotorIcon);
        // The handler reads the click field when the button is pressed, so Set can replace the
        // callback without subscribing again. With a null callback a press does nothing.
        m_BtnGet.Clicked += () => click?.Invoke();
    }

    public void Set(ThreeOneRewardModel model, Action? onClick)
    {
        click = onClick;
        // Runs for every type, so a card that last showed a motor gives up that icon even when it
        // now shows coins.
        iconLoader.Release();
        m_MotorReward.SetValid(model.Type == ThreeOneRewardType.Motor);
        m_CoinReward.SetValid(model.Type == ThreeOneRewardType.Coin);
        m_PetReward.SetValid(model.Type == ThreeOneRewardType.Pet);
        m_SkinReward.SetValid(model.Type == ThreeOneRewardType.Skin);
        switch (model.Type)
        {
            case ThreeOneRewardType.Motor:
                var moto = TableTool.Reader.FindMotoById(model.MotorId);
                iconLoader.Load(moto);
                m_TxtMotor.Text = Texts.Get(moto.displayNameId);
                m_Grade.Sprite = ShopItem.GradeIcon(moto._grade._Enum);
                break;
            case ThreeOneRewardType.Coin:
                m_TxtCoin.Text = Texts.Number(model.Coin);
                break;
            case ThreeOneRewardType.Pet:
                m_IconPet.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindPetById(model.PetId).icon);
                m_TxtPetTitle.Text = Texts.Get(PetText);
                break;
            case ThreeOneRewardType.Skin:
                GetSkinPanelMediator.ShowSkin(model.SkinId, m_IconSkin, m_RoleMark, m_IconRole);
                m_TxtSkin.Text = Texts.Get(SkinText);
                break;
            default:
                // A type outside the four gets here with all four groups already set to false.
                throw new ArgumentOutOfRangeException(nameof(model));
        }
    }
}
