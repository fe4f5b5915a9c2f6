namespace Com.Ondrel.WebService;

/// <summary>Marks the web services, which the application root finds and binds by their interfaces.</summary>
public interface IService;
