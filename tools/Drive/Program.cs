using SunnyLane.Drive;

using var game = new Session();
try
{
    new Script(game, Console.Out).Run(Console.In);
}
catch (DriveFailure failure)
{
    Log.Error(failure.Message);
}
foreach (var error in game.Errors.Distinct())
    Console.Error.WriteLine(error);
return game.Errors.Count > 0 ? 1 : 0;
