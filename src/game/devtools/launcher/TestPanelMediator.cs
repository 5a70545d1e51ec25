/*
 * Lets a tester pick a song, a motorbike and a scene style through one shared options window, then
 * raises the event that enters a test level with them. BeforeShow fills the option lists on the
 * first show and replays the current choices through the Select methods, which keep field, label
 * and window in step. A select button leads to OpenOptions, whose rows call back into the matching
 * Select method, and that closes the window again.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.DevTools;

/// <summary>Starts any song with any motorbike in any scene style.</summary>
public sealed class TestPanelMediator : UIPanel<TestPanel>
{
    List<string>? musicIds, scenes, motorNames;
    Dictionary<string, string> _musicNames = [];
    string _selectMusicId = "", _selectScene = "", _selectMotor = "";

    public enum OptionType
    {
        Song,
        Motor,
        Scene,
    }

    public override void Init() =>
        RouteClicks(_ui.m_BtnSelectSong, _ui.m_BtnSelectScene, _ui.m_BtnSelectMotor, _ui.m_BtnClose, _ui.m_BtnClose_2, _ui.m_BtnStart);

    public void SelectSong(string musicId)
    {
        // An id without a name, such as the "" chosen when there are no songs, gives an empty
        // label instead of an exception.
        _ui.m_TxtSongName.Text = _musicNames.GetValueOrDefault(_selectMusicId = musicId, "");
        CloseOptions();
    }

    public void SelectScene(string sceneStyle)
    {
        _ui.m_TxtSceneName.Text = _selectScene = sceneStyle;
        CloseOptions();
    }

    public void SelectMotor(string motorName)
    {
        _ui.m_TxtMotorName.Text = _selectMotor = motorName;
        CloseOptions();
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // Null marks the first show. Later shows skip the loading, so the last choices survive
        // hiding the panel, and songs that become valid afterwards do not appear.
        if (musicIds is null)
        {
            // ToDictionary throws on a repeated musicId, so the ids must be unique.
            _musicNames = MusicCenter.Instance.ValidMusic.ToDictionary(song => song.musicId, song => song.musicName);
            musicIds = MusicCenter.Instance.ValidMusic.ConvertAll(song => song.musicId);
            motorNames = TableTool.Tables.moto.Data.ConvertAll(row => row.name);
            scenes = TableTool.Tables.sceneStyle.Data.ConvertAll(row => row.name);
            (_selectMusicId, _selectMotor, _selectScene) =
                (musicIds.FirstOrDefault(""), motorNames.FirstOrDefault(""), scenes.FirstOrDefault(""));
        }
        SelectSong(_selectMusicId);
        SelectScene(_selectScene);
        SelectMotor(_selectMotor);
    }

    protected override void AfterHide() => CloseOptions();

    protected override void OnBtnClick(Button button)
    {
        // The final branch takes m_BtnSelectScene by elimination, so another button added to
        // RouteClicks needs its own test before it.
        if (button == _ui.m_BtnClose)
            Close();
        else if (button == _ui.m_BtnStart)
            StartLevel();
        else if (button == _ui.m_BtnClose_2)
            CloseOptions();
        else if (button == _ui.m_BtnSelectSong)
            OpenOptions(OptionType.Song);
        else
            OpenOptions(button == _ui.m_BtnSelectMotor ? OptionType.Motor : OptionType.Scene);
    }

    void StartLevel()
    {
        // An empty table leaves "" as its choice, and then the start button does nothing.
        if (Array.Exists([_selectMusicId, _selectMotor, _selectScene], string.IsNullOrWhiteSpace))
            return;
        // The song choice is already an id, but the other two are display names and are resolved
        // to their table rows here.
        EventCenter.Instance.Notice(EventID.EntryTestLevel, new EntryTestLevelOption(
            _selectMusicId, TableTool.Reader.FindMotoByName(_selectMotor).id, TableTool.Reader.FindSceneStyleByName(_selectScene)._Enum));
    }

    void OpenOptions(OptionType type)
    {
        (List<string> options, Action<string> select) = type switch
        {
            OptionType.Song => (musicIds!, (Action<string>)SelectSong),
            OptionType.Motor => (motorNames!, SelectMotor),
            _ => (scenes!, SelectScene),
        };
        _ui.m_OptionsWindow.Valid();
        _ui.m_Content.ClearResetAll();
        _ui.m_Content.BindItemsRenderHandle<StringOptionMediator>((index, row) =>
        {
            // Held per row, so that a click passes the raw option. For a song that is the id,
            // while the row shows the name.
            string option = options[index];
            ((StringOptionMediator)row).SetCom(type == OptionType.Song ? _musicNames[option] : option, () => select(option));
        }, options.Count);
    }

    void CloseOptions()
    {
        _ui.m_OptionsWindow.Invalid();
        _ui.m_Content.ClearResetAll();
    }
}
