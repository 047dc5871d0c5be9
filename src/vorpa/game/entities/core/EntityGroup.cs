namespace Vorpa;

/// <summary>The kind of an entity. Challenges count kills by these names.</summary>
public enum EntityGroup
{
    None,
    Box,
    Barrel,
    Door,
    Spike,
    Cucumber,
    Hedgehog,
    Wasp,
    Hive,
    Ufo,
    Pigeon,
    BabyPigeon,
    PigeonBoss,
    Snake,
    Zeppelin,
    Fur,
    Cutecumber,
    Snail,
    Koper,
    CucumberBoss,
    PepperWasp,
    PepperHive,
    Dynamite,
}
