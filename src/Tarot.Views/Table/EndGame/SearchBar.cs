namespace Com.Ondrel.View.InGame.EndGame;

/// <summary>The look of a search for the next match.</summary>
internal static class SearchBar
{
    public static Node Create(Label? clock = null) =>
        Row(Space.Medium, Layers(Spinner()).Sized(Sizes.Icon), Strong("END_GAME_SEARCHING"), clock)
            .Padded(new(Space.Large, 0))
            .OnPill()
            .Tall(Sizes.Button)
            .Named("Searching")
            .Hidden();
}
