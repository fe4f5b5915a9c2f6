using Com.Ondrel.WebService.ScratchCard;

namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>What tells a gold ticket from a silver one.</summary>
internal static class TicketLooks
{
    extension(ScratchTicketType type)
    {
        public bool IsGold => type == ScratchTicketType.TypeGold;

        /// <summary>As it is named in pictures and in analytics.</summary>
        public string Metal => type.IsGold ? "gold" : "silver";

        public Color Shine => type.IsGold ? Palette.Gold : Palette.Ivory;
    }
}
