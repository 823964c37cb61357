namespace Tavrosk.Game;

/// <summary>A gun's set of sounds, by the gun's id. Its clips' names start with the member's name.</summary>
public enum EWeaponName
{
    Pistol01, Pistol02, Pistol03, Pistol04, Pistol05,
    SMG05, SMG01, SMG02, SMG03, SMG04,
    ShotGun01, ShotGun02, ShotGun03, ShotGun04, ShotGun05,
    SR01, SR02, SR03, SR04, SR05, SR06, SR07,
}
