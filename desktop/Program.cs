/*
 * Hands the arguments to GameMain.Run, whose result becomes the exit code.
 */
namespace Game.Desktop;

public static class Program
{
    public static int Main(string[] args) => GameMain.Run(args);
}
