/*
 * Lets an enemy hurt the player by touch, with a minimum time between hits. New and lasting
 * contacts both go through TryMakeMeleeDamage and share one next-hit time, so breaking contact and
 * touching again does not shorten the wait. A hit also plays the attack animation and pauses the
 * enemy's movement.
 */
namespace Vorpa;

public partial class EnemyEntity
{
    private const string AttackTrigger = "Attack";

    public bool meleeEnabled = true;

    /// <summary>Whether a contact that lasts goes on hurting.</summary>
    public bool continuousMeleeEnabled = true;

    public float meleeCritChance;
    public float meleeCritMultiplier = 1.5f;
    public float meleeTickRate = 0.5f;
    public float freezeMovingAfterMeleeTime = 0.5f;

    /// <summary>
    /// Negative, so that the first contact does not have to wait.
    /// </summary>
    private float nextMeleeTick = -1;

    public int MeleeDamage => Modified(entityStats.dmgMelee, EntityStatsModifiers.AdditionalMeleeDamageMultiplier);

    public bool IsMeleeTickReady() => nextMeleeTick <= Time.Now;

    public void UpdateMeleeTick()
    {
        nextMeleeTick = Time.Now + meleeTickRate;
    }

    public void TryMakeMeleeDamage(in Collision contact)
    {
        if (!meleeEnabled || !IsMeleeTickReady() || contact.Other.Owner.Tag != playerTag || !Player.IsTargetable)
        {
            return;
        }

        var isCrit = QelRandom.CheckValue(meleeCritChance);
        var damage = isCrit ? Maths.RoundToInt(meleeCritMultiplier * MeleeDamage) : MeleeDamage;
        Player.Hurt(contact.Point, DamageType.melee, entityStats, damage, isCrit);
        animator?.SetTrigger(AttackTrigger);
        FreezeMovingProperty(freezeMovingAfterMeleeTime);
        // Reached only after a hit, so a refused contact does not delay the next one. With a rate
        // of 0.5, a hit at 10 seconds allows another from 10.5.
        UpdateMeleeTick();
    }

    protected override void OnContactStart(in Collision contact)
    {
        TryMakeMeleeDamage(contact);
    }

    protected override void OnContactStay(in Collision contact)
    {
        if (continuousMeleeEnabled)
        {
            TryMakeMeleeDamage(contact);
        }
    }
}
