namespace Scripts_Halvern;

// The numbers are what the animators test.

/// <summary>The ways of talking.</summary>
public enum TalkTypes
{
    Default = 0,
    Papa_bilet_talk = 1,
    Grumo_Tavo_bilet_idle_talk = 2,
}

/// <summary>The ways of standing.</summary>
public enum IdleTypes
{
    Default = 0,
    PapaWithBillet = 1,
    Grumo_Tavo_bilet_1_idle = 2,
    Grumo_Tavo_bilet_2_idle = 3,
    Snow_Tavo_idle = 30,
    Snow_Mirel_idle = 31,
    S_Mama_snow_idle = 32,
    S_Papa_idle = 33,
}

/// <summary>The gaits; from 11 on, those of the elves.</summary>
public enum WalkingTypes
{
    Walk = 0,
    WalkOldMan = 1,
    WalkJumping = 2,
    Grumo_Tavo_bilet_walk_1 = 3,
    Grumo_Tavo_bilet_walk_2 = 4,
    Snow_mirel_walk = 5,
    Snow_Tavo_walk = 6,
    welk = 11,
    welk_2 = 12,
    welk_bell = 13,
    welk_sparkler = 14,
    welk_sparkler_2 = 15,
    magic_wand_welk = 16,
    boom_1 = 17,
    boom_4 = 18,
    extinguisher_run = 19,
}

/// <summary>The phases of a jump.</summary>
public enum FlyingTypes
{
    StartJump = 0,
    FlyUp = 1,
    TopPeak = 2,
    FlyDown = 3,
}

/// <summary>The tricks in mid-air.</summary>
public enum FlyFlipTypes
{
    Bump = 1,
    Swallow = 2,
    Grimase = 3,
    Flip = 4,
    Rastopyrka = 5,
    Superman = 6,
    Dudka = 7,
    Clouds = 8,
}

/// <summary>The closing poses.</summary>
public enum FinalTypes
{
    MirelFinal = 100,
    BastelFinal = 200,
    PapaFinal = 300,
    PapaFinal1 = 301,
    MamaFinal = 400,
}

/// <summary>The ways of laughing.</summary>
public enum LaughingTypes
{
    Laugh0 = 0,
}

/// <summary>The ways of hiding.</summary>
public enum HideTypes
{
    Hide0 = 0,
    Hide1 = 1,
    Hide2 = 2,
}

/// <summary>The ways of being sad.</summary>
public enum SadTypes
{
    Sad0 = 0,
}

/// <summary>The degrees of fright.</summary>
public enum ScareTypes
{
    Panic = 0,
    VeryScared = 1,
}

/// <summary>The ways of sitting.</summary>
public enum SittingTypes
{
    SitingMirel = 0,
    SitingTuvim = 1,
}
