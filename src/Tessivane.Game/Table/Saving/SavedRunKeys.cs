namespace Tessivane.Game;

/// <summary>The values of a mode's saved run, whose keys are the mode's name and a suffix, with nothing between.</summary>
public readonly struct SavedRunKeys(string modeName)
{
    /// <summary>False while a run of the mode is saved; the one key that a deleted run keeps, and sets.</summary>
    public Pref<bool> GameOver => Bool("gameOver", fallback: true);

    /// <summary>The seed of the table on which a run of a seeded mode was saved; 0 if there is none.</summary>
    public Pref<int> Seed => Int("seed");

    public Pref<string> SeedName => Text("seedName");

    /// <summary>Shown in the menu while the run is saved.</summary>
    public Pref<int> Score => Int("score");

    public Pref<int> Int(string suffix, int fallback = 0) => Pref.Int(modeName + suffix, fallback);

    public Pref<bool> Bool(string suffix, bool fallback = false) => Pref.Bool(modeName + suffix, fallback);

    public Pref<float> Float(string suffix) => Pref.Float(modeName + suffix);

    public Pref<Vector3> Vector(string suffix, Vector3 fallback = default) => Pref.Vector(modeName + suffix, fallback);

    public Pref<string> Text(string suffix, string fallback = "") => Pref.String(modeName + suffix, fallback);
}
