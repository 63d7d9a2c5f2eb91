/*
 * Enum for Sample's fields, written in a file by name or by number, so 2 is Sleepy.
 */
namespace Platform.Tests.Assets;

public enum Mood { Calm, Angry, Sleepy }
