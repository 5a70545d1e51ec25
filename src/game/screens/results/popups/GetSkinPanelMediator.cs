/*
 * Shows a newly won skin, with RewardPopUp handling the opening, the click and the closing.
 * ShowSkin is static and takes its targets as arguments, so other views can draw a skin the same
 * way.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public sealed class GetSkinPanelMediator() : RewardPopUp<GetSkinPanel>(WearText, NativeScene.GetSkin, BannerScene.GetSkin)
{
    const int WearText = 1031001, NameText = 1031002;

    public readonly record struct OpenData(int SkinId, Action? CallBack, SkinUnlockReason Reason);

    /// <summary>Shows a skin's picture, marked with its rider's when it has one.</summary>
    internal static void ShowSkin(int skinId, Image icon, CanvasGroup roleMark, Image roleIcon)
    {
        var row = TableTool.Reader.FindRoleSkinById(skinId);
        bool hasRider = row.TryGetSkinMatchRole(out int role);
        icon.Sprite = UIUtlis.GetIcon(row.icon);
        // Set on every call, so a mark left from an earlier skin disappears when this one has no
        // rider.
        roleMark.SetValid(hasRider);
        if (hasRider)
            roleIcon.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindRoleById(role).icon);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        (int skinId, _callBack, _) = (OpenData)_dataOpen!;
        ShowSkin(skinId, _ui.m_Icon, _ui.m_RoleMark, _ui.m_IconRole);
        // A fixed text, the same for every skin.
        _ui.m_TxtName.Text = Texts.Get(NameText);
    }
}
