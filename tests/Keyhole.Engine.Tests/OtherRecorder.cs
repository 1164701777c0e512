namespace Keyhole.Engine.Tests.Other;

/// <summary>Shares its short name with the test recorder. Abstract, so that only the test that wants the clash registers it.</summary>
public abstract class Recorder : Behaviour;
