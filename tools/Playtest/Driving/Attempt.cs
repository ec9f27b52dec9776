namespace PonyTamer.Playtest.Driving;

/// <summary>One named stretch of play whose failure is reported without ending the command.</summary>
public static class Attempt
{
    /// <summary>Plays, disposes of the driver, and says whether all went well.</summary>
    public static bool Succeeds(string name, Driver driver, Action<Driver> play)
    {
        using (driver)
        {
            try
            {
                play(driver);
                driver.ThrowIfErrorLogged();
                return true;
            }
            catch (Exception thrown)
            {
                PlayFailure failure = thrown as PlayFailure ?? driver.Failure($"{thrown.GetType().Name}: {thrown.Message}");
                Console.Error.WriteLine($"FAILED {name}: {failure.Message}\n{thrown.StackTrace}");
                if (driver.Window is not null) driver.ExpectErrors(() => driver.Screenshot("FAILED"));
                return false;
            }
        }
    }
}
