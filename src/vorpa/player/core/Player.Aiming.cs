namespace VorpaPlayer;

public partial class Player
{
    private const float SmallestShownCharge = 0.1f;
    private const float AimingLeft = 90f;
    private const float AimingRight = 270f;

    /// <summary>The bazooka. Unturned, its muzzle points left.</summary>
    public SceneObject weapon = null!;

    /// <summary>The bazooka's picture, turned over when the cat faces right so that the grip stays underneath.</summary>
    public SceneObject? weaponPicture;
    public SceneObject weaponEnergyBoosterGizmo = null!;
    public Sprite[] weaponEnergyBoostSprites = [];
    public GizmoSpawner playerGizmoSpawner = null!;

    /// <summary>The weakest charge, in the units of the aim controller in use.</summary>
    public float chargeCapMin;
    public float chargeCapMax;

    private SpriteRenderer? weaponEnergyBoostSpriteRenderer;

    /// <summary>Where the recoil will push: 0 is down, 90 right, 180 up.</summary>
    private float controllerAngle;

    private bool FacesRight => controllerAngle > 180f;

    private bool IsAlwaysFullyCharged => playerStats.GetCustomStatValue(CustomStat.catBulletMaxCharge) == 0f;

    public void StartCharging()
    {
        StopAndResetGizmos();
        playerGizmoSpawner.IsSpawning = true;
        SetAiming(true);
    }

    /// <summary>Ends the aim without a shot.</summary>
    public void StopCharging()
    {
        StopAndResetGizmos();
        SetAiming(false);
        GameManager.Instance.StopAimSound();
    }

    public void StopAndResetGizmos()
    {
        WeaponChargeGizmoUpdate(0f);
        playerGizmoSpawner.StopAndReset();
    }

    public void UpdateGizmosOnControllerChange(Vector2 target, float directionFactor, float weaponCharge)
    {
        WeaponChargeGizmoUpdate(weaponCharge);
        playerGizmoSpawner.GizmoDirection = (target - Transform.Position).Normalized() * directionFactor;
    }

    public void RotatePlayer(float angle) => mainInputHandler.ObjectRotation = Rotate(angle);

    /// <summary>Swings the bazooka a share of the way to level, on the side that the cat faces.</summary>
    public void LevelWeapon(float share) => RotatePlayer(Maths.Lerp(controllerAngle, FacesRight ? AimingRight : AimingLeft, share));

    public float ClampWeaponCharge(float charge)
    {
        return IsAlwaysFullyCharged ? chargeCapMax : Math.Clamp(charge, chargeCapMin, chargeCapMax);
    }

    public float WeaponChargePercentage(float charge)
    {
        return IsAlwaysFullyCharged ? 1f : Maths.InverseLerp(chargeCapMin, chargeCapMax, charge);
    }

    private static float NormalizeAngle(float degrees) => (degrees < 0f ? degrees + 360f : degrees) % 360f;

    private float Rotate(float value)
    {
        controllerAngle = NormalizeAngle(value);
        playerGizmoSpawner.FlipX = FacesRight;
        Face(FacesRight);
        weapon.Transform.Rotation = NormalizeAngle(controllerAngle - 90f);
        weaponPicture?.Transform.LocalScale = new Vector2(1f, FacesRight ? -1f : 1f);
        return controllerAngle;
    }

    private void Face(bool right)
    {
        var scale = skeletonObject.Transform.LocalScale;
        skeletonObject.Transform.LocalScale = scale with { X = MathF.CopySign(scale.X, right ? -1f : 1f) };
    }

    private void WeaponChargeGizmoUpdate(float weaponCharge)
    {
        var share = weaponCharge < SmallestShownCharge ? 0f : WeaponChargePercentage(weaponCharge);
        playerGizmoSpawner.Charge = share;
        weaponEnergyBoostSpriteRenderer?.Sprite = weaponEnergyBoostSprites[Maths.RoundToInt(share * (weaponEnergyBoostSprites.Length - 1))];
    }
}
