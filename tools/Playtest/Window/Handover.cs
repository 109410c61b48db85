namespace Tessivane.Playtest;

public static class Handover
{
    extension(HeadlessGame game)
    {
        /// <summary>Closes the game so that the real program can take over its data folder.</summary>
        /// <returns>Where the button that resumes the run of a tile will be.</returns>
        public Vector2? HandOver(string? tile)
        {
            game.Quit();
            if (tile is null)
                return null;

            var button = game.Launch().OpenTile(tile).Owner.AllInChildren<Button>().First(button => button.Owner.Name == "Play");
            var pixel = game.PixelOf(button);
            game.Quit();
            return pixel;
        }
    }
}
