namespace Vorpa.Authoring;

/// <summary>The vocabulary that enemies are put together from. Each word adds a few components and returns the body for the next.</summary>
public sealed partial class EnemyBody
{
    public EnemyBody(SceneObject root, EnemyEntity entity, string rig, EnemyTuning tuning, StateMachine? machine = null)
    {
        Root = root;
        Tuning = tuning;
        Entity = root.Add(entity);
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;

        Rig = entity.Dress(rig, SortingLayers.Enemies, machine);
        entity.entityStats = tuning;
        entity.enemyType = EnemyEntity.EnemyType.Melee;
        entity.flipableParent = Rig.Transform;

        entity.meleeCritChance = tuning.meleeCritChance;
        entity.meleeTickRate = tuning.meleeTickRate;
        entity.freezeMovingAfterMeleeTime = tuning.meleeTickRate * 0.9f;

        Health = root.Add(entity is BossEntity ? new HealthBossEntityProperty { isAllwaysHearable = true } : new HealthEntityProperty());
        Health.hurtExplosionTemplate = StageEffects.Ouch;
        Health.hurtExplosionSizeMultiplier = 1;
        root.Add(new LootEntityProperty { lootTemplates = [.. tuning.loot?.records ?? []] });
        root.Add<ObjectSpawnerObjectCounter>();
        root.Add(new Placement((_, _) => FaceAsPlaced()));
    }

    public SceneObject Root { get; }

    public EnemyEntity Entity { get; }

    public EnemyTuning Tuning { get; }

    public Rig Rig { get; }

    public HealthEntityProperty Health { get; }

    /// <summary>Gives it a capsule to be hit in, and what is sized by that: health bar, status effects and the burst it dies in.</summary>
    public EnemyBody Sized(float width, float height, Color juice)
    {
        var radius = MathF.Max(width, height) / 2;
        Entity.Shape(new CapsuleCollider { Size = new Vector2(width, height) });
        Root.Add(new DeathEffectProperty { effect = StageEffects.Splat, tint = juice, size = 0.5f + radius * 0.6f });
        StatusVisuals.Add(Root, radius);
        if (Entity is not BossEntity)
        {
            Health.enemyHealthbar = HealthBars.Add(Root, height / 2 + 0.8f);
        }

        return this;
    }

    public EnemyBody Voice(AudioClipNames pain, AudioClipNames idle = AudioClipNames.none)
    {
        Health.hurtSound = pain;
        Entity.idleSound = idle;
        if (idle != AudioClipNames.none)
        {
            Root.Add<AudioSource>();
        }

        return this;
    }

    /// <summary>The sound that its wind-up clip asks for.</summary>
    public EnemyBody WindsUpWith(AudioClipNames sound)
    {
        var sounds = Root.Add(new FeedbackTrigger { clips = [sound] });
        Entity.RegisterEventAction(nameof(sounds.PlayAudioClip), index => sounds.PlayAudioClip((int)index));
        return this;
    }

    public EnemyBody LeavesGravestone() => With(new GravestoneEntityProperty { gravestoneTemplate = Props.Gravestone });

    public EnemyBody With(Component component)
    {
        Root.Add(component);
        return this;
    }

    /// <summary>A level mirrors the whole object, but an enemy turns by its rig alone.</summary>
    private void FaceAsPlaced()
    {
        if (Root.Transform.LocalScale.X < 0)
        {
            Root.Transform.LocalScale = Vector2.Abs(Root.Transform.LocalScale);
            Entity.Flip(Vorpa.Entity.Direction.left);
        }
    }
}
