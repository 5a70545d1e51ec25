/*
 * Checks the panel manager: that templates match the views bound to them, which panels close when
 * another opens, who receives presses and how misuse is reported. Panels exist only after Scenario
 * has started the game, so the tests begin there, apart from those that need a bare template or a
 * manager that is not ready. Results are read from the list of open panels, from hit tests over
 * the whole screen or from exception messages.
 */
namespace Tonewheel.Tests;

public class PanelManagerTests
{
    static UIManager Manager => UIManager.Instance;

    [Fact]
    public void Every_template_has_every_control_that_its_view_names() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        var items = Manager.ComponentPools.Pools.Values.Select(pool => (Component)pool.GetObjectFromPool());
        Component[] views = [.. Manager.Panels.Values.Select(panel => panel.View), .. items];

        // Without this count, a missing panel or pool would slip through, since the next check
        // passes on an empty set.
        Assert.Equal(UIBinder.PanelsInfos.Count + UIBinder.ComponentInfos.Count, views.Length);
        Assert.Empty(views.SelectMany(UIObjectBinder.EmptyFields));
    });

    [Fact]
    public void A_missing_control_is_reported_and_a_missing_node_is_an_error() => Isolated.Run(() =>
    {
        var template = new SceneObject("Block");
        // With no child to look up, binding throws instead of leaving a field empty.
        Assert.Throws<NullReferenceException>(() => ComponentBuilder.BuildBind<CounterBlockItem>(template.Instantiate()));

        // The node now exists but carries no component, so binding succeeds and the field is
        // listed as empty. A fresh copy is needed, as the earlier one was made without the node.
        _ = new SceneObject("Active", template.Transform);
        var view = ComponentBuilder.BuildBind<CounterBlockItem>(template.Instantiate());
        Assert.Equal(["CounterBlockItem.m_Active"], UIObjectBinder.EmptyFields(view));
    });

    [Fact]
    public void Opening_a_panel_closes_the_others_of_its_layer_except_among_the_notices() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips");
        Manager.OpenPanel(PanelType.Revival);
        Manager.OpenPanel(PanelType.PausePanel);
        UIUtlis.ShowLoadingTips("first");
        UIUtlis.ShowMessage("toast");
        // Revival is gone because PausePanel took its place, while Message and LoadingTips, both
        // notices, stay open together.
        Assert.Equal(["Game", "PausePanel", "NPCTips", "Message", "LoadingTips"], game.State.Panels);

        // The panel is already open, so the new text must not replace "first", which is checked
        // below.
        Manager.OpenPanel(PanelType.LoadingTips, "ignored");
        Manager.CloseAllExceptNotice();
        Assert.Equal(["Message", "LoadingTips"], game.State.Panels);
        // Time has to run at full speed once the pause panel is closed.
        game.Wait(0.5f);
        Assert.Equal(("first", 1f), (Nodes.Text("TxtTips"), Time.Scale));
    });

    [Fact]
    public void Pop_ups_take_every_press_while_notices_and_hidden_panels_take_none() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips\nwait 2");
        // The message and the flying coins are put on top of the game first, so the hits below
        // show that presses pass through them to InputView.
        UIUtlis.ShowMessage("toast");
        UIUtlis.TryFlyCoin(0f, 0f, 0f, 500f, 50);
        (string Panel, Action Open)[] popUps =
        [
            (nameof(PausePanel), () => Manager.OpenPanel(PanelType.PausePanel)),
            (nameof(RevivalPanel_v2), () => Manager.OpenPanel(PanelType.Revival)),
            (nameof(NoAdPanel), () => UIUtlis.ShowNoAdTip(VideoSceneName.Revive, null)),
            (nameof(LoadingTipsPanel), () => UIUtlis.ShowLoadingTips("busy")),
            (nameof(GetCoinPanel), () => UIUtlis.OpenGetCoinPanel(null)),
            (nameof(GetMotoPanel), () => UIUtlis.OpenGetMotorPanel(1, MotorUnlockReason.shop, null)),
            (nameof(ThreeChooseOnePanel),
                () => Manager.OpenPanel(PanelType.ThreeOneReward, new ThreeChooseOnePanelMediator.OpenData([], null))),
            (nameof(RateUsPanel), () => Manager.OpenPanel(PanelType.RateUs, new RateUsPanelMediator.OpenData(null))),
        ];
        game.Wait(0.3f);
        Assert.All(Hits(), path => Assert.EndsWith("/InputView", path));

        // Hits are taken right after opening, with no frame in between, so a pop-up must block
        // from the moment it opens. Closing all but Game gives each case the same start.
        foreach (var (panel, open) in popUps)
        {
            open();
            Assert.All(Hits(), path => Assert.Contains($"/{panel}/", path));
            Manager.CloseAllPanelExceptPanel(PanelType.Game);
        }

        Manager.CloseAll();
        // Closed panels must not catch a press, so each point has to hit nothing.
        Assert.All(Hits(), Assert.Null);

        // Samples the middle of every 20 pixel cell, starting at (10, 10), and yields null where
        // nothing is hit. The query is lazy, so the hits are tested while Assert.All walks through
        // them.
        static IEnumerable<string?> Hits() =>
            from x in Enumerable.Range(0, Screen.Width / 20)
            from y in Enumerable.Range(0, Screen.Height / 20)
            select HitTest.GraphicAt(new Vector2(x + 0.5f, y + 0.5f) * 20f)?.Transform.Path;
    });

    [Fact]
    public void Misuse_fails_with_the_frameworks_own_messages() => Isolated.Run(() =>
    {
        // Assert.Throws accepts only this exact exception type, so a subclass or another error
        // fails the test.
        static string Failure(Action misuse) => Assert.Throws<InvalidOperationException>(misuse).Message;

        // Comes before Scenario.Start on purpose: closing must work on a manager that is not
        // ready, while opening must be refused.
        Manager.CloseAll();
        Assert.Equal("UI框架未完成初始化", Failure(() => Manager.OpenPanel(PanelType.Game)));

        Scenario.Start().LoadCore();
        Assert.Equal("面板未实例Demo", Failure(() => Manager.OpenPanel(PanelType.Demo)));
        Assert.Equal("未绑定MissItem组件", Failure(() => Manager.CreateInstance<MissItem>()));
        // Starting the game has already bound the panels, so binding again stops at the first
        // duplicate, Main.
        Assert.Equal("不可重复绑定面板类型Main", Failure(UIBinder.Bind));
        // The async call fails through its task, which wraps the error. If the task had not failed
        // yet, the message would be null and the comparison would fail.
        Assert.Equal("UIBinder中未绑定面板Demo", Manager.OpenPanelAsync(PanelType.Demo).Exception?.InnerException?.Message);
        // The failed opening must not leave the loading overlay blocking presses.
        Assert.False(Manager.LoadingTips.Get<CanvasGroup>()!.BlocksRaycasts);
    });
}
