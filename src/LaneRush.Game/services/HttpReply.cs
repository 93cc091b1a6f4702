namespace LaneRush.Services;

/// <summary>What one request brought: the body, or the one-line reason it brought nothing.</summary>
internal sealed record HttpReply(byte[]? Body, string? Error);
