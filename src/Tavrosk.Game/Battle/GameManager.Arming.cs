namespace Tavrosk.Game;

// Into a battle and out of it: the gun, and the menu camera that hands over to it.
public sealed partial class GameManager
{
    private const float BulletsArriveAfter = 0.1f;
    private const float ReadyTime = 1.2f;
    private const float CameraReturnTime = 1.5f;
    private const float GunLift = 0.5f;

    public static readonly Vector3 CameraHome = new(0.84f, 1.5f, 24);

    /// <summary>The menu's view of the level, and the parent of the gun.</summary>
    public Camera sceneCamera = null!;

    /// <summary>Added to the local z of a freshly loaded gun.</summary>
    public float gunMoveForward;

    public SceneObject? gunObj;
    public WeaponScript? script_nowWeapon;
    public CameraControl? cameraControl;

    /// <summary>The gun that was loaded last.</summary>
    public EWeaponName WeaponName => (EWeaponName)(script_nowWeapon?.id ?? 0);

    /// <summary>Arms a battle: "Ready", then the bullets, then "Go" and the view through the gun.</summary>
    public void InitPlayerController(int weaponIndex)
    {
        AudioManager.Instance.PlaySound(AudioType.Ready, 1);
        var gun = LoadGun(weaponIndex);
        StartWaitToDo(BulletsArriveAfter, () => BulletNumber = script_nowWeapon!.mData.Bullet);

        // The tween goes nowhere. It is the timer, so that leaving the battle, which kills it, also cancels the "Go".
        sceneCamera.Transform.TweenPosition(sceneCamera.Transform.Position, ReadyTime).OnComplete(Go);
        gun.Transform.LocalPosition += new Vector3(0, GunLift, gunMoveForward);
        AudioManager.Instance.MuteBgm(true);
        NowScore = 0;
        GetTrophy = false;
        PoleTools.Instance.trophyBroken = false;
    }

    /// <summary>Swaps the gun in mid-battle, keeping the bullets and the score.</summary>
    public void ChangeWeapon(int weaponIndex)
    {
        LoadGun(weaponIndex);
        HandOverToGun();
    }

    /// <summary>Leaves a battle for the menu, with the level standing again.</summary>
    public void BackToMain(bool Success, bool showStagePanle)
    {
        var home = UIController.Instance;
        home.Stage.MyLoadScene(nowLevel);
        Disarm();
        AudioManager.Instance.StopSound(AudioType.环境音);
        home.ShowDownPanel(0);
        home.Stage.StopwaitTargetStable();
        targetIsStable = false;
        TargetManager.Instance.ClearZUDANGWU();
        home.StageTab.SetActive(showStagePanle);
        if (showStagePanle)
            home.Stage.RestoreShowcase();
        gameState = GameState.Menu;
        home.Stage.RefreshLevelList();
    }

    /// <summary>Prepares the menu behind the success screen.</summary>
    public void SuccessLoadScene()
    {
        UIController.Instance.Stage.MoveToNextLevel();
        UIController.Instance.StageTab.SetActive(true);
        Disarm();
        TargetManager.Instance.ClearZUDANGWU();
    }

    public void SetRecoverSpeed(string value) => cameraControl?.SetRecoverSpeed(value);

    public void SetMinXValue(string value) => cameraControl?.SetMinXValue(value);

    public void SetMaxXValue(string value) => cameraControl?.SetMaxXValue(value);

    public void SetMinYValue(string value) => cameraControl?.SetMinYValue(value);

    public void SetMaxYValue(string value) => cameraControl?.SetMaxYValue(value);

    public void SetMoveScale(string value) => cameraControl?.SetMoveScale(value);

    private SceneObject LoadGun(int weaponIndex)
    {
        gunObj?.Destroy();
        gunObj = Resources.Require<Template>($"Prefabs/Weapons/{weaponIndex}").Instantiate(sceneCamera.Transform);
        cameraControl = gunObj.GetInChildren<CameraControl>(includeInactive: true);
        script_nowWeapon = gunObj.GetInChildren<WeaponScript>(includeInactive: true);
        script_nowWeapon?.id = weaponIndex;
        script_nowWeapon?.mData = Weapons[weaponIndex];
        return gunObj;
    }

    private void Go()
    {
        AudioManager.Instance.PlaySound(AudioType.Go, 1);
        sceneCamera.Enabled = false;
        HandOverToGun();
    }

    private void HandOverToGun()
    {
        cameraControl?.Enabled = true;
        gunObj?.SetActive(true);
    }

    /// <summary>Takes the gun away, and gives the view back to the menu's camera.</summary>
    private void Disarm()
    {
        gunObj?.SetActive(false).Destroy();
        gunObj = null;

        // A shell that flew on would keep its slow motion and its camera, and could strike the level behind the menu.
        foreach (var shell in BulletPool.Children)
            shell.Owner.SetActive(false);
        sceneCamera.Transform.KillTweens();
        sceneCamera.Enabled = true;
        sceneCamera.Transform.TweenPosition(CameraHome, CameraReturnTime);
    }
}
