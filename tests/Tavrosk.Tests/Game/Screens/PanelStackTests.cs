/*
 * Tests the panel manager alone, in a sandbox whose catalog holds an empty scene and two small
 * panel templates. Each template carries a Witness that writes its enter, exit, pause and resume
 * calls to one shared list, and a button that writes "pay" and closes its panel. The tests push,
 * pop and click, let sandbox time pass for delays and animations, and compare the list with the
 * expected order.
 */
using Tavrosk.Content.Panels;

namespace Tavrosk.Tests;

public sealed class PanelStackTests : IDisposable
{
    private const UIPanelType First = UIPanelType.FailPanel, Second = UIPanelType.RatePanel;
    private const string FirstName = "FailPanel(Clone)", SecondName = "RatePanel(Clone)";

    /// <summary>
    /// Both panels write here, so the list shows the order of calls between them and not just
    /// within one.
    /// </summary>
    private readonly List<string> calls = [];
    private readonly Sandbox sandbox;
    private readonly UIManager manager;

    public PanelStackTests()
    {
        var catalog = new ResourceCatalog();
        catalog.AddScene(new SceneDefinition("Empty", _ => { }));
        catalog.AddTemplates(UIManager.TemplateFolder, Panel(First), Panel(Second));
        sandbox = new Sandbox(catalog: catalog);
        // The canvas has to survive scene loads, because the manager on it is still used after the
        // scene change in the last test.
        var root = new SceneObject("UICanvas") { SurvivesSceneLoads = true }.AsCanvas();
        root.AddGroup("bg").AddGroup("PopPanel");
        manager = root.Add<UIManager>();
    }

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Panels_pause_and_resume_each_other_and_only_the_top_one_closes()
    {
        // The delay of 1.5 s lets the panel pushed later enter first. The rank panel has no
        // template in this catalog, and its push must leave no trace in the calls.
        manager.PushPanel(Second, 1.5f);
        manager.PushPanel(First);
        manager.PushPanel(UIPanelType.RankPanel);
        Assert.Null(manager.GetUI(Second));

        sandbox.Seconds(2);
        // The fail panel lies under the rating panel by now, so this call is ignored and no "exit
        // FailPanel" appears. The next call closes the top panel, which resumes the one below.
        manager.PopPanel(FirstName);
        manager.PopPanel(SecondName);
        sandbox.Seconds(0.3);

        Assert.Equal(["enter FailPanel", "pause FailPanel", "enter RatePanel", "exit RatePanel", "resume FailPanel"], calls);
        Assert.Equal((FirstName, Vector3.Zero), (manager.GetTopPanel(), manager.GetUI(Second)!.Transform.LocalScale));
    }

    [Fact]
    public void A_closing_panel_takes_no_clicks_and_reopening_it_keeps_it_visible()
    {
        manager.PushPanel(First);
        sandbox.Seconds(0.3);
        Click(Screen.Centre);
        // The first click pays and starts the closing, and this one hits the panel while it is
        // still shrinking. It must not pay again.
        Click(Screen.Centre);
        Assert.Single(calls, "pay");

        // The panel is reopened during its closing animation. Half a second is long enough for a
        // leftover shrink to finish and hide it, in which case the next click would miss.
        manager.PushPanel(First);
        sandbox.Seconds(0.5);
        Click(Screen.Centre);
        Assert.Equal(2, calls.Count(call => call == "pay"));
    }

    [Fact]
    public void A_click_beside_the_card_closes_a_panel_but_one_on_the_card_does_not()
    {
        manager.PushPanel(First);
        sandbox.Seconds(0.3);
        // The card is 600 high, so a point 200 from its centre is still on it, while (5, 5) is in
        // the corner of the screen. The exit is logged before the dismissal.
        Click(Screen.Centre + new Vector2(0, 200));
        Assert.Equal(FirstName, manager.GetTopPanel());

        Click(new Vector2(5, 5));
        Assert.Equal(["enter FailPanel", "exit FailPanel", "dismissed"], calls);
    }

    [Fact]
    public void A_tip_is_not_stacked_and_a_scene_change_forgets_the_panels()
    {
        manager.PushTips(First, once: false);
        var tip = manager.GetUI(First);
        // A tip can be found by its type but is no part of the stack, so there is no top panel.
        Assert.Null(manager.GetTopPanel());

        manager.PushPanel(Second);
        manager.LoadScene(0);
        sandbox.Step();

        Assert.Null(manager.GetTopObj());
        Assert.True(tip.Exists());
        // The old tip still exists on the surviving canvas, but the manager no longer knows it and
        // GetPanel builds a new one.
        Assert.NotSame(tip, manager.GetPanel(First));
    }

    private Template Panel(UIPanelType type) => new(type.ToString(), root =>
    {
        var pay = root.AddPopUp(null, 600, 600).AddButton("Pay");
        root.Add(new Witness(type, calls) { AutoPop = true });
        // The name is read at the time of the click, when the instance carries the "(Clone)"
        // suffix that PopPanel is given elsewhere.
        UIEventListener.GET(pay.Owner).OnClick += _ =>
        {
            calls.Add("pay");
            UIManager.Instance.PopPanel(root.Name);
        };
    });

    /// <summary>
    /// A press and a release make one click, and the two frames let it be handled before the next
    /// step. They are too short for a closing animation to end.
    /// </summary>
    private void Click(Vector2 point)
    {
        sandbox.Run.Input.Push(new FingerChanged(point, IsDown: true));
        sandbox.Run.Input.Push(new FingerChanged(point, IsDown: false));
        sandbox.Frames(2);
    }

    /// <summary>
    /// Enter and exit are logged before the base class acts, so what the base sets off comes later
    /// in the list. Pause and resume are only logged.
    /// </summary>
    private sealed class Witness(UIPanelType type, List<string> calls) : UIBase
    {
        public override void OnEnter()
        {
            calls.Add($"enter {type}");
            base.OnEnter();
        }

        public override void OnExit()
        {
            calls.Add($"exit {type}");
            base.OnExit();
        }

        public override void OnPause() => calls.Add($"pause {type}");

        public override void OnResume() => calls.Add($"resume {type}");

        public override void AutoPopEvent() => calls.Add("dismissed");
    }
}
