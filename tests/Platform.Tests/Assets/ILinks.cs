namespace Platform.Tests.Assets;

/// <summary>What <see cref="Links"/> is besides a component: a reader may look it up by this.</summary>
public interface ILinks;
