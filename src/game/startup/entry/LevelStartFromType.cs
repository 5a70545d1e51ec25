/*
 * Names where a level, or a retry, was started from.
 */
namespace Tonewheel.Startup;

public enum LevelStartFromType { Unknown, SplashRecommend, Main, MusicList, PauseRetry, FailRetry, WinNext, FailNext, Test, Tutorial }

public enum GameRetryFromScene { Pause, Fail }
