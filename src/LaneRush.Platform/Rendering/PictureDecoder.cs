namespace LaneRush.Platform.Rendering;

/// <summary>The engine's picture decoder, handed to the pictures that load bytes: (width, height, RGBA top row first) or nothing.</summary>
internal sealed record PictureDecoder(Func<byte[], (int Width, int Height, byte[] Rgba)?> Decode);
