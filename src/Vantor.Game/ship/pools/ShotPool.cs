namespace Vantor.Game.Ship;

/// <summary>The pools of the player's shots. The number is the ship's; "SP" marks its wing ship's.</summary>
public enum ShotPool
{
    /// <summary>The homing missile.</summary>
    rocket,
    bullet1_1,
    bullet1_2,
    bullet2,
    bullet3,
    bullet4,
    bullet5,
    bullet6,
    bullet7_1,
    bullet7_2,
    bullet8,
    bullet10_1,
    bullet10_2,
    bulletSP1,
    bulletSP2,
    bulletSP3_1,
    bulletSP3_2,
    bulletSP4,
    bulletSP5,
    bulletSP7,
    bulletSP8,
    bulletSP9,
    bulletSP10_1,
    bulletSP10_2,
    bulletSkillRocket,

    /// <summary>The heavy shot.</summary>
    Dan6,

    // Phoenix shells
    bullet11_1,
    bullet11_2,
    bullet11_3,
    bullet11Child,

    // Dark-buster shells
    bullet12_1,
    bullet12_2,
    bullet12_3,
    bullet12Child,
}
