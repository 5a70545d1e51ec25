/*
 * Shows one rider in a list and sends ChooseRole with that rider's id when clicked. SetCom must
 * run before the item is clicked or updated, because both use the stored id.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public sealed class RoleItemMediator : RoleItem, IShopItem
{
    int _roleId;

    public override void OnPoolObjectInit() =>
        m_Btn_MultiImageButton.Clicked += () => EventCenter.Instance.Notice(EventID.ChooseRole, _roleId);

    public void SetCom(int roleId)
    {
        _roleId = roleId;
        m_Icon.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindRoleById(roleId).icon);
        // Compares against _roleId, so it has to come after the assignment above.
        WhenSelected(SaveData.CurrentSelectRole);
    }

    public void UpdateCom() => SetCom(_roleId);

    public void WhenSelected(int id) => m_StateSlectFrame.SetValid(id == _roleId);
}
