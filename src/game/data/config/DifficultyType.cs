/*
 * Five difficulties with explicit numbers, so reordering them changes no value.
 */
namespace Tonewheel.Data;

public enum DifficultyType { Easy = 0, Normal = 1, Hard = 2, Tutorial = 3, Rookie = 4 }
